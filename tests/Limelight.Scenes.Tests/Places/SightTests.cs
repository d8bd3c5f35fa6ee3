/*
 * Checks the picture the camera gives: that she is whole and in view, that rivals and furniture in
 * the way fade or vanish, and that wandering rivals keep off the buttons. Tests start from a
 * Playing game in the lobby or the room, move her, a rival or the camera's pivot directly, and let
 * time pass before they measure. The static helpers do the measuring, either on the screen, with
 * projected rects and pointer hits, or on the floor, with level distances. Some are internal, so
 * other tests in the assembly can share them.
 */
using Limelight.Art.Doll;

namespace Limelight.Scenes.Tests.Places;

/// <summary>What stands between the camera and her, in the lobby and the boutique.</summary>
public sealed class SightTests
{
    /// <summary>
    /// The least level distance, in metres, that furniture still drawn may have from the camera.
    /// </summary>
    const float Nearest = 1.6f;

    /// <summary>
    /// Places count from 1 and rankPos from 0, so place 1 is rankPos[0] and place 6 is rankPos[5].
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Back_in_the_lobby_after_any_place_she_stands_whole_in_the_middle_under_the_sign(int place)
    {
        using var game = Playing.InTheRoom();
        game.RushToTheClaim();

        // Where the podium put her, had she come in that place.
        game.Doll.Tele(MapNavigator.Required.rankPos[place - 1]);
        game.Hand.Tap(game.Game.claimGold.noThankBtn);
        // The way back to the lobby and the camera's move have to be over before anything is
        // projected.
        game.Wait(3);

        var camera = Camera.Main!;
        Vector2 Seen(float height) => camera.ToScreen(game.Doll.Node.Position + Vector3.UnitY * height)!.Value;
        // The middle is the central fifth of the width: on a screen 1000 wide, her waist must lie
        // between 400 and 600.
        Assert.InRange(Seen(Measures.Waist).X / Screen.Width, .4f, .6f);
        Assert.All([0, Measures.Knee, Measures.Waist, Measures.Chin, Measures.Crown], height =>
            Assert.True(IsClear(Seen(height)), $"She is hidden at {height} m."));

        var sign = Sight.Find("Honours/Name").Single().Children[0];
        // The last corner names Vector2 because the bare new expressions have no type of their own
        // to infer the list's from.
        Assert.All([new(-.5f, -.5f), new(.5f, -.5f), new(-.5f, .5f), new Vector2(.5f, .5f)], corner =>
            Assert.True(camera.ToScreen(sign.ToWorld(new(corner, 0))) is { } seen && IsClear(seen), "The sign is cut off."));
    }

    [Fact]
    public void From_the_first_frame_of_a_later_show_s_dressing_she_stands_whole_in_the_picture()
    {
        using var game = Playing.InTheRoom();
        game.She.FinishShow();
        game.Hand.Tap(game.Game.startBtn);
        // Stops as soon as dressing begins, with no wait after it, so that the loop below measures
        // the first frame before it runs another.
        game.Until(() => game.Game.IsDressing);

        var camera = Camera.Main!;
        for (int frame = 0; frame < 60; frame++, game.Frames(1))
            Assert.All([0, Measures.Crown], height => Assert.True(
                camera.ToScreen(game.Doll.Node.Position + Vector3.UnitY * height) is { } seen && Screen.Contains(seen),
                $"She is out of the picture at {height} m in frame {frame}."));
    }

    /// <param name="towards">How far nearer the camera than her the rival stands, in metres: behind her below 0.</param>
    [Theory]
    [InlineData(false, 1.8f)]
    [InlineData(true, 1.8f)]
    [InlineData(false, -.8f)]
    [InlineData(true, -.8f)]
    public void A_rival_who_comes_between_the_camera_and_her_or_right_behind_her_fades_until_she_has_gone_by(
        bool inTheRoom, float towards)
    {
        using var game = inTheRoom ? Playing.InTheRoom() : Playing.InTheLobby();
        var rival = game.Game.bots[0];
        // The eye is brought down to floor height, so that the rival is moved along the floor and
        // not up towards the camera.
        var (her, eye) = (game.Doll.Node.Position, Camera.Main!.Node.Position with { Y = 0 });
        // Otherwise the rival's own wandering could carry her away from the spot she is put on.
        rival.StopRandomMove();

        // The direction has length 1, so towards is in metres: 1.8 puts her between the two, and
        // -.8 puts her behind.
        rival.Tele(her + Vector3.Normalize(eye - her) * towards);
        game.Frames(2);
        // Opacity takes the highest alpha among running models that have materials, so 0 means
        // that no part of her still shows. With no such model Max throws, so a rival stripped of
        // her materials would not pass as faded.
        Assert.Equal(0, Opacity(rival));

        // She does not come back for a moment, or one who walks along the edge of the way would flicker.
        rival.Tele(her + Vector3.Cross(Vector3.Normalize(eye - her), Vector3.UnitY) * 3);
        // She now stands 3 m to the side. At .3 s she must still be hidden, and by 1.3 s fully
        // back; both are compared exactly, so the fade has to end on 0 and 1 themselves.
        game.Wait(.3f);
        Assert.Equal(0, Opacity(rival));
        game.Wait(1);
        Assert.Equal(1, Opacity(rival));
    }

    [Fact]
    public void Rivals_who_wander_the_lobby_keep_off_its_buttons()
    {
        using var game = Playing.InTheLobby();
        // 160 samples, .25 s apart, watch 40 s of wandering.
        for (int sample = 0; sample < 160; sample++)
        {
            game.Wait(.25f);
            // A rival at .35 or less counts as faded out of the way, and may pass over a button.
            foreach (var rival in game.Game.bots.Where(rival => Opacity(rival) > .35f))
            {
                var seen = OnScreen(rival);
                Assert.False(Buttons().Any(button => Overlaps(button, seen)),
                    $"{rival.charName} is over a button at {sample / 4f} s.");
            }
        }
    }

    [Fact]
    public void Furniture_that_the_camera_backs_into_gives_way()
    {
        // Each place takes 8 s, one for each direction, so the 900 s of dressing last for up to
        // 112 places.
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        var pivot = game.Game.playerRotation;
        var map = MapNavigator.Required;
        var middle = game.Game.room.Position;
        // Besides the seats and wander points, it tries eight places in a ring 4 m from the middle
        // of the room, 45 degrees apart.
        List<Vector3> places =
        [
            .. map.customizeItems.Select(spot => spot.endPos.Position), .. map.randomPos.Select(place => place.Position),
            .. Enumerable.Range(0, 8).Select(i => middle + Vector3.Transform(Vector3.UnitZ * 4, Rotations.Euler(0, 45 * i, 0))),
        ];
        foreach (var place in places)
        {
            for (int yaw = 0; yaw < 360; yaw += 45)
            {
                game.Doll.Tele(place);
                pivot.EulerAngles = new(0, yaw, 0);
                game.Wait(1);
                var eye = Camera.Main!.Node.Position;
                // Furniture yields solid boxes whose model is still drawn at more than half
                // opacity, looking for the model under the box's node first and then under its
                // parent. A piece that has given way is thus not counted, however near it is.
                var near = Furniture(game).Where(piece => LevelDistance(piece, eye) < Nearest).Select(piece => piece.Node.Path);
                Assert.True(!near.Any(), $"From {place - middle} at {yaw}: {string.Join(", ", near)} fills the picture.");
                // A piece gives way by losing its mesh's materials while its nodes stay active, so
                // its shadow has to be put out separately.
                var shadows = GivenWay(game).Where(piece => piece.Find("Shadow") is { ActiveInHierarchy: true });
                Assert.True(!shadows.Any(), $"From {place - middle} at {yaw}: {string.Join(", ", shadows)} leaves a shadow.");
            }
        }
    }

    [Fact]
    public void A_booth_that_the_camera_backs_over_gives_way_platform_and_all()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        foreach (var booth in MapNavigator.Required.booths)
        {
            var bay = booth.Node.Parent!;
            // Two distances along the bay's own Z axis, with the view turned the way the bay
            // faces, bring the camera back over the booth.
            foreach (float fromWall in (ReadOnlySpan<float>)[4.4f, 5.4f])
            {
                game.Doll.Tele(bay.ToWorld(Vector3.UnitZ * fromWall));
                game.Game.playerRotation.EulerAngles = new(0, bay.EulerAngles.Y, 0);
                game.Wait(1);
                // These parts are checked by whether they are active, not by materials or tint, so
                // they must be switched off altogether.
                var drawn = bay.Tree().Where(part => part.Name is "Platform" or "Tiers" && part.ActiveInHierarchy);
                Assert.True(!drawn.Any(), $"From {fromWall} m before {bay.Name}, {string.Join(", ", drawn)} fills the picture.");
            }
        }
    }

    /// <summary>The most opaque of the parts that she shows.</summary>
    internal static float Opacity(Character character) =>
        character.Node.GetAll<MeshRenderer>()
            .Where(model => model is { IsRunning: true, Materials.Length: > 0 })
            .Max(model => model.Tint.A);

    /// <summary>The part of the screen that a standing girl takes up.</summary>
    internal static Rect OnScreen(Character character, float girth = .6f)
    {
        // Projects the eight corners of a box girth wide and Crown high, and returns the rect
        // round them. A corner with no screen point counts as (0, 0), which stretches the rect to
        // there.
        var (camera, at, half) = (Camera.Main!, character.Node.Position, girth / 2);
        var corners = from x in new[] { -half, half }
                      from y in new[] { 0, Measures.Crown }
                      from z in new[] { -half, half }
                      select camera.ToScreen(at + new Vector3(x, y, z)) ?? Vector2.Zero;
        var seen = corners.ToList();
        return new(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Takes in only buttons that are shown at the moment of the call, so it is asked again for
    /// each rival.
    /// </summary>
    internal static IEnumerable<UiNode> Buttons() =>
        UIManager.Required.Node.GetAll<Button>().Select(button => button.Box).Where(box => box.IsShown());

    internal static bool Overlaps(UiNode box, Rect rect) => !box.ScreenRect.Intersect(rect).IsEmpty;

    /// <summary>
    /// A point is clear if it is on the screen and what the pointer meets there is not part of a
    /// button. Meeting nothing at all counts as clear, and so does a target outside any button.
    /// </summary>
    static bool IsClear(Vector2 point) =>
        Screen.Contains(point) && Pointer.TargetAt(point)?.GetInParents<Button>() is null;

    /// <summary>The pieces that stand on the floor of the boutique, as they are drawn now: each box's model, or its
    /// group's.</summary>
    static IEnumerable<BoxCollider> Furniture(Playing game) =>
        game.Game.room.GetAll<BoxCollider>().Where(box => box is { IsTrigger: false, OnlyForRays: false, IsRunning: true }
            && ((box.Node.Children.Any(IsModel) ? box.Node : box.Node.Parent)?.Children.Any(child => IsModel(child)
                && child is { ActiveInHierarchy: true }
                    && child.Get<MeshRenderer>() is { Materials.Length: > 0, Tint.A: > .5f }) ?? false));

    /// <summary>
    /// Furniture finds what is drawn by this node name alone, so a model under another name would
    /// go unchecked.
    /// </summary>
    static bool IsModel(Node node) => node.Name == "Model";

    /// <summary>The pieces whose models are not drawn now, because they are in the camera's way.</summary>
    static IEnumerable<Node> GivenWay(Playing game) =>
        from piece in game.Game.room.GetAll<SwitchTransparentMaterial>()
        where piece.mesh.Materials.Length == 0 && piece.Node.Parent is not null
        select piece.Node.Parent;

    /// <summary>
    /// Works in the box's own space, so a turned box is measured along its own sides. With half
    /// sizes (1, .5), a point at (4, 4.5) from the centre is (3, 4) beyond the edges, hence 5, or
    /// 2.5 at scale .5. Above or inside the box both parts clamp to 0, and so does the distance.
    /// </summary>
    static float LevelDistance(BoxCollider box, Vector3 point)
    {
        var local = box.Node.ToLocal(point) - box.Centre;
        var beyond = Vector2.Max(Vector2.Zero, Vector2.Abs(new(local.X, local.Z)) - new Vector2(box.Size.X, box.Size.Z) / 2);
        return beyond.Length() * box.Node.Scale;
    }
}
