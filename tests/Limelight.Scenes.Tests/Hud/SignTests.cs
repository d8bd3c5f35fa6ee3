/*
 * Checks, in the running game, that signs hanging in the world stay readable once projected onto
 * the screen. The tests move the girl or the show along through Playing, wait for the game to
 * catch up, and then mostly call AssertClear, directly or through Watch. Signs picks what is drawn
 * at that moment, and Corners and OnScreen turn a sign into a screen rectangle through the main
 * camera. The checks are intersections of such rectangles, so they depend on where the camera
 * stands at the instant of the call.
 */
using Limelight.Scenes.Tests.Places;

namespace Limelight.Scenes.Tests.Hud;

/// <summary>The names over the rivals and the prices on the racks, which are drawn in the world under the buttons.</summary>
public sealed class SignTests
{
    /// <summary>How much nearer the camera than a sign a girl may stand and still be beside it rather than before it.</summary>
    const float Beside = .3f;
    [Fact]
    public void Names_keep_off_the_buttons_the_edges_and_the_girls_before_them_in_the_lobby_and_the_room()
    {
        using var game = Playing.InTheLobby();
        Watch(game, seconds: 30);
        game.She.StartShow();
        Watch(game, seconds: 30);
    }

    /// <summary>Where she stands on the rug, as the shopper sees it, and how far the camera is turned to the goods.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1.1f, 20, false)]
    [InlineData(1.1f, -20, false)]
    [InlineData(0, 0, true)]
    [InlineData(1.1f, -20, true)]
    public void Prices_keep_off_the_buttons_the_edges_and_her_in_every_booth(float aside, float turned, bool trays)
    {
        using var game = Playing.InTheRoom();
        // Wearing a dress and tapping the wearing button opens the two panels that leave less room
        // for the prices; the assertion makes sure they are really up before anything is measured.
        if (trays)
        {
            game.Wear(Items.Named("DressD01"));
            game.Hand.Tap(UIManager.Required.UI.GetValueByKey(UIType.WearingBtn)!.UI);
            game.Wait(.5f);
            Assert.True(Playing.Shows(UIType.WearingPanel) && Playing.Shows(UIType.ItemColorPanel));
        }
        foreach (var booth in MapNavigator.Required.booths)
        {
            // A shopper facing the booth has its local X axis running the other way, hence the
            // minus: an aside of 1.1 puts her at -1.1 on the booth's own axis.
            game.Doll.Tele(booth.Node.ToWorld(Vector3.UnitX * -aside));
            // Half a turn from the booth's own yaw makes her look at it, and the extra degrees
            // swing the camera off the straight view.
            game.Game.playerRotation.EulerAngles = new(0, booth.Node.EulerAngles.Y + 180 + turned, 0);
            game.Wait(1.5f);
            AssertClear(game, booth.Node.Path);
        }
    }

    [Fact]
    public void What_the_pickups_say_keeps_off_the_buttons_the_edges_and_the_girls_wherever_she_looks_from()
    {
        // The walk below takes 20 + 8 × 8 × .6 = 58.4 seconds of play, so the dressing time has to
        // be long enough to outlast it.
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        game.Wait(20);
        var middle = game.Game.room.Position;
        for (int place = 0; place < 8; place++)
        {
            for (int yaw = 0; yaw < 360; yaw += 45)
            {
                // The eight places lie on a circle of radius 4 round the middle of the room, 45
                // degrees apart. The yaw set next is a world direction, so from each place she
                // looks inwards at some turns and outwards at others.
                game.Doll.Tele(middle + Vector3.Transform(Vector3.UnitZ * 4, Rotations.Euler(0, 45 * place, 0)));
                game.Game.playerRotation.EulerAngles = new(0, yaw, 0);
                game.Wait(.6f);
                AssertClear(game, $"from place {place} at {yaw}");
            }
        }
    }

    /// <summary>
    /// Where a pickup stands between her and a booth, what it offers is read over the booth's sign, which gives way; up on
    /// its pad she could not take the offer otherwise.
    /// </summary>
    [Fact]
    public void A_booth_s_sign_gives_way_to_what_a_pickup_before_it_offers()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        game.Wait(20);
        var camera = Camera.Main!;
        // Booth boards and pickup signs are both named "Sign"; the subtree they are found in tells
        // them apart, and only the pickups' are UI nodes.
        var boards = Sight.Find("Boutique").Single().Tree().Where(node => node.Name == "Sign").ToList();
        var pickups = Sight.Find("Pickups").Single().Tree().OfType<UiNode>()
            .Where(sign => sign.Name == "Sign" && sign.ActiveInHierarchy).ToList();
        // Without a pickup there would be no cases, and the test would pass having compared
        // nothing.
        Assert.NotEmpty(pickups);
        // A pair counts when the two are under 12 apart and the pickup lies within about 45
        // degrees (cosine .7) of where the board's Forward points. Each pair is tried from five
        // distances, from right at the pickup to 4 m short of it, on the line that runs on to the
        // board.
        var cases =
            from pickup in pickups
            from board in boards
            let way = Vector3.Normalize((board.Position - pickup.Position) with { Y = 0 })
            where Vector3.Distance(pickup.Position, board.Position) < 12 && Vector3.Dot(way, -board.Forward) > .7f
            from shortOf in new[] { 0, .5f, 1, 2, 4 }
            select (pickup, board, way, shortOf);
        List<string> muddled = [];
        foreach (var (pickup, board, way, shortOf) in cases)
        {
            game.Doll.Tele((pickup.Position - way * shortOf) with { Y = 0 });
            game.Game.playerRotation.Rotation = Rotations.Facing(way);
            game.Wait(1);
            // Either sign may have given way by being inactive or fully transparent. A pickup
            // without a CanvasGroup counts as drawn, while a board needs a renderer with a visible
            // tint.
            bool bothDrawn = pickup.ActiveInHierarchy && pickup.Get<CanvasGroup>() is not { Alpha: <= 0 }
                && board.ActiveInHierarchy && board.Get<MeshRenderer>() is { Tint.A: > 0 };
            // OnScreen puts zero for a corner that the camera cannot project, which would give a
            // false rectangle, so such views are left out.
            bool inFront = Corners(pickup).All(corner => camera.ToScreen(corner) is not null);
            if (bothDrawn && inFront && BoardOnScreen(board) is { } behind && !OnScreen(pickup).Intersect(behind).IsEmpty)
                muddled.Add($"{pickup.Path} over {board.Path} from {shortOf} m short");
        }
        Assert.True(muddled.Count == 0, string.Join("\n", muddled));
    }

    [Fact]
    public void On_the_podium_every_rival_shows_her_name_clear_of_the_others()
    {
        using var game = Playing.InTheRoom();
        game.Game.ShowTime();
        game.Hand.Tap(game.Game.catwalkSkipTimeBtn);
        game.Until(() => Playing.Shows(UIType.ResultTable));
        // Samples two seconds in steps of a tenth while the camera is still on its way, since an
        // overlap may last only part of the move.
        for (int moment = 1; moment <= 20; moment++)
        {
            game.Wait(.1f);
            AssertClearOfTheName(moment * .1f);
        }

        var podium = MapNavigator.Required.rankPos.Take(3).Select(step => step.Position).ToList();
        // A rival is on the podium when she stands within .1 of one of the first three rank
        // positions, and a sign is hers when its node lies inside her own.
        var hidden = game.Game.bots.Where(rival => podium.Any(step => Vector3.Distance(step, rival.Node.Position) < .1f)
            && Signs().All(sign => !sign.IsInside(rival.Node)));
        Assert.True(!hidden.Any(), $"{string.Join(", ", hidden.Select(rival => rival.charName))} show no name.");
        AssertClear(game, "on the podium");
    }

    /// <summary>As the camera comes to the podium, too.</summary>
    static void AssertClearOfTheName(float seconds)
    {
        var (camera, lights) = (Camera.Main!, Sight.Find("Honours/Name").Single().Children[0]);
        // Two opposite corners of a unit square centred on the node are enough for its rectangle.
        // Both must be in front of the camera, as a missing projection throws here.
        var corners = new[] { new Vector2(-.5f), new(.5f) }
            .Select(corner => camera.ToScreen(lights.ToWorld(new(corner, 0)))!.Value).ToList();
        Rect lit = new(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        var over = Signs().Where(sign => !OnScreen(sign).Intersect(lit).IsEmpty).Select(sign => sign.Path);
        Assert.True(!over.Any(), $"{string.Join(", ", over)} lies over the name in lights at {seconds} s.");
    }

    static void Watch(Playing game, float seconds)
    {
        // Thirty seconds make 120 checks. The time in a failure message is that of the step's
        // start, so the first check, a quarter second in, reads "at 0 s".
        for (float watched = 0; watched < seconds; watched += .25f)
        {
            game.Wait(.25f);
            AssertClear(game, $"at {watched} s");
        }
    }

    static void AssertClear(Playing game, string when)
    {
        var camera = Camera.Main!;
        foreach (var sign in Signs())
        {
            // A sign that is partly behind the camera has no true screen rectangle, so it is
            // skipped rather than judged.
            if (Corners(sign).Any(corner => camera.ToScreen(corner) is null)) continue;
            var seen = OnScreen(sign);
            string name = $"{sign.Path} {when}";

            Assert.True(Screen.Contains(seen.Min) && Screen.Contains(seen.Max), $"{name} runs off the screen.");
            // A button's caption may reach beyond the button's own rectangle, so children that
            // carry a label are tested as well.
            Assert.DoesNotContain(SightTests.Buttons(), button => SightTests.Overlaps(button, seen)
                || button.Children.OfType<UiNode>().Any(caption => caption.Get<Label>() is not null
                    && SightTests.Overlaps(caption, seen)));
            var under = Panels().Where(panel => SightTests.Overlaps(panel, seen)).Select(panel => panel.Path);
            Assert.True(!under.Any(), $"{name} runs under {string.Join(", ", under)}.");

            // A girl who stands beside the sign's own is before it only where her body is.
            float distance = Vector3.Distance(camera.Node.Position, sign.Position);
            // Only a girl nearer to the camera than the sign can be covered by it, and the sign's
            // own bearer is exempt. With a sign 5 m away, a girl at 4.8 m is tested at girth .6,
            // and one at 4.5 m at full girth.
            var before = game.Game.characters.Where(girl => girl.Node.ActiveInHierarchy && !sign.IsInside(girl.Node)
                && Vector3.Distance(camera.Node.Position, girl.Node.Position) is var nearer && nearer < distance
                && !SightTests.OnScreen(girl, girth: distance - nearer < Beside ? .6f : 1).Intersect(seen).IsEmpty);
            Assert.True(!before.Any(), $"{name} shows over {string.Join(", ", before.Select(girl => girl.charName))}.");
        }

        // Prices on shelves one behind another, seen from the side, are read one at a time.
        var prices = Signs().Where(sign => sign.Name == "Tag" && Corners(sign).All(corner => camera.ToScreen(corner) is not null))
            .Select(sign => (sign, seen: OnScreen(sign))).ToList();
        // Skipping past the current index compares each pair once and no tag with itself: three
        // tags give 0-1, 0-2 and 1-2.
        var muddled = from one in prices.Index()
                      from other in prices.Skip(one.Index + 1)
                      where !one.Item.seen.Intersect(other.seen).IsEmpty
                      select $"{one.Item.sign.Path} and {other.sign.Path}";
        Assert.True(!muddled.Any(), $"{string.Join("; ", muddled)} lie over each other {when}.");
    }

    /// <summary>What the HUD lays over the room just now, but for what takes the whole screen, as the stick's pad does.</summary>
    static IEnumerable<UiNode> Panels() =>
        from entry in UIManager.Required.UI.dicts
        let panel = (UiNode)entry.Value.UI
        where panel.IsShown() && panel.Get<Button>() is null && !panel.ScreenRect.Contains(Screen.Centre)
        select panel;

    /// <summary>The names and prices that are drawn now.</summary>
    static IEnumerable<UiNode> Signs() =>
        from canvas in World.Root.GetAll<Canvas>()
        let sign = (UiNode)canvas.Node
        where canvas.InWorld && sign.Name is "Sheet" or "Tag" or "Sign" && sign.ActiveInHierarchy && sign.Scale > 0
            && sign.Get<CanvasGroup>() is not { Alpha: <= 0 }
        select sign;

    /// <summary>
    /// Gives null when either of the two opposite corners cannot be projected, which the caller
    /// takes as no overlap.
    /// </summary>
    static Rect? BoardOnScreen(Node board)
    {
        var camera = Camera.Main!;
        var (one, other) = (camera.ToScreen(board.ToWorld(new(-.5f, -.5f, 0))), camera.ToScreen(board.ToWorld(new(.5f, .5f, 0))));
        return one is { } a && other is { } b ? new(Vector2.Min(a, b), Vector2.Max(a, b)) : null;
    }

    /// <summary>
    /// The upright rectangle round all four projected corners, so a sign seen askew gets its
    /// bounding box. A corner that cannot be projected becomes zero and stretches the box, so check
    /// the corners first where that matters.
    /// </summary>
    static Rect OnScreen(UiNode sign)
    {
        var spots = Corners(sign).Select(corner => Camera.Main!.ToScreen(corner) ?? Vector2.Zero).ToList();
        return new(spots.Aggregate(Vector2.Min), spots.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Works from the node's own Rect, so the pivot is allowed for: a Min of (-1, 0) and a Size of
    /// (2, .5) give x of -1 and 1, and y of 0 and .5.
    /// </summary>
    static IEnumerable<Vector3> Corners(UiNode sign) =>
        from x in new[] { 0f, 1 }
        from y in new[] { 0f, 1 }
        select sign.ToWorld(new(sign.Rect.Min + sign.Rect.Size * new Vector2(x, y), 0));
}
