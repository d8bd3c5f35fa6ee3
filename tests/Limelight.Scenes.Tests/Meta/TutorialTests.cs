/*
 * Plays the tutorial through a launched game and checks which hints show, where they point, which
 * check points are sent and whether hands, text panels and arrows stay readable. A test launches
 * the game, brings it to the moment it needs with an Understudy or by waiting for loading, and
 * often calls ShowTutPanel to jump straight to a step. It then lets game time pass before it reads
 * nodes, because hints move and the camera follows with the frames. Several tests also check the
 * layout of the room, since the arrows only work if the right seats stand near the way.
 */
namespace Limelight.Scenes.Tests.Meta;

public class TutorialTests
{
    static TutManager Tutorial => TutManager.Required;

    /// <summary>
    /// AnyHintShows polls these, so a test that asserts no hint shows covers just what is listed
    /// here.
    /// </summary>
    static Component[] Hints =>
        [Tutorial._2dHandImage, Tutorial._3dHandImage, Tutorial._textPanel, Tutorial._dragPanel, Tutorial._arrowPathDrawer];

    /// <summary>
    /// Worked out anew at each read, so it can be asserted before and after an action without being
    /// refreshed.
    /// </summary>
    static bool AnyHintShows => Hints.Any(hint => hint.IsRunning);

    [Fact]
    public void Following_the_hints_passes_every_check_point_in_order_and_opens_the_rewards()
    {
        using var game = new LaunchedGame();
        Understudy her = new(game.Hand);
        var daily = LoginManager.Required._dailyReward._openButton.Node;
        Assert.False(daily.ActiveInHierarchy);

        // Set before PlayShow, which reports moments as it goes. A hint is demanded only at
        // moments whose name starts with "hint"; at others the condition holds whatever shows. The
        // moment's name doubles as the failure message.
        her.Moment = moment => Assert.True(AnyHintShows || !moment.StartsWith("hint"), moment);
        her.PlayShow();

        // Compares whole sequences, from checkpoint_00_01 to checkpoint_00_17, so a check point
        // that is missing, sent twice or out of order fails.
        Assert.Equal(Enumerable.Range(1, 17).Select(number => $"checkpoint_00_{number:00}"), game.Sent("checkpoint").Names());
        Assert.Contains("\"IsTut\":false", World.Preferences.GetString(TutData.Key));
        Assert.False(AnyHintShows);
        game.Hand.Tap(daily);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(TutStep.Colour)]
    [InlineData(TutStep.GoToHair)]
    [InlineData(TutStep.GoToShow)]
    public void Coming_back_at_any_step_and_ignoring_the_hints_still_leads_to_the_show(int step)
    {
        // Settings and saved step are written in the prepare callback, so that they are in place
        // when the launched game reads them. With two dollar signs only doubled braces
        // interpolate, so step 0 is saved as {"Step": 0}.
        using var game = new LaunchedGame(prepare: world =>
        {
            world.WriteFile("GameSettings.json", """{"preparation_countdown": 20}""");
            World.Preferences.Set(TutData.Key, $$"""{"Step": {{step}}}""");
        });
        Understudy her = new(game.Hand);
        // Only a player at step 0 meets a hint straight after launch; one who comes back at a
        // later step starts without any.
        Assert.Equal(step == 0, AnyHintShows);

        her.StartShow();
        her.FinishShow();
        // Comparing both values as one tuple shows the play count and the hints together when it
        // fails.
        Assert.Equal((1, false), (UserDataService.GetPlayCount(), AnyHintShows));
    }

    [Fact]
    public void A_press_while_the_salon_opens_costs_neither_its_hand_nor_its_check_point()
    {
        using var game = new LaunchedGame();
        game.FinishLoading();
        // The panel is hidden in the same frame as it is shown, before the opening has had any
        // time to run. After .3 s the hint must still have its target, and the check point must
        // have gone out exactly once.
        Tutorial.ShowTutPanel(TutStep.Hair);
        Tutorial.HideTutPanel();
        game.Wait(.3f);
        Assert.Equal(Tutorial._hairPickers[0].Node, Tutorial.HintTarget);
        Assert.Single(game.Sent("checkpoint_00_07"));
    }

    [Fact]
    public void A_line_runs_under_the_arrows_and_the_last_hint_has_a_button_of_its_own_that_asks_for_the_show()
    {
        using var game = new LaunchedGame();
        new Understudy(game.Hand).StartShow();
        Tutorial.ShowTutPanel(TutStep.GoToMakeUp);
        game.Wait(.1f);
        var (drawer, line) = (Tutorial._arrowPathDrawer, (UiNode)Tutorial._arrowPathDrawer._lineRenderer.Node);
        Assert.True(line.ActiveInHierarchy);
        // Height is in the line's own units, so it is multiplied by the node's scale to give
        // metres. It must match the distance from player to chair within .05.
        Assert.Equal(Vector3.Distance(drawer._player.Position, Tutorial._faceChair.Position), line.Height * line.Scale, .05f);

        Tutorial.ShowTutPanel(TutStep.GoToShow);
        Assert.Equal(Tutorial._showStart.Node, Tutorial.HintTarget);
        Assert.True(UIManager.Required.CheckUIShow([UIType.SkipBtn]));
        // The show is asked for in two taps: the tutorial's own button first, then the skip
        // button. The 2 s let dressing end before both states are read.
        game.Hand.Tap(Tutorial._showStart);
        game.Hand.Tap(World.Find<GamePlayManager>()!.skipTimeBtn);
        game.Wait(2);
        Assert.False(Tutorial._showStart.Node.ActiveInHierarchy);
        Assert.False(World.Find<GamePlayManager>()!.IsDressing);
    }

    [Fact]
    public void Walking_left_from_where_she_starts_she_comes_to_the_salon_first()
    {
        using var game = new LaunchedGame();
        new Understudy(game.Hand).StartShow();
        Tutorial.ShowTutPanel(TutStep.GoToHair);

        // The stick's centre is read once, before the press, so that each move is measured from
        // the same point even if the stick is drawn elsewhere while held.
        var stick = World.Find<Player>()!.joystick.joystickObj.ScreenRect.Centre;
        game.Hand.Press(stick);
        // Holds the stick 90 to the left until the step changes. The limit of 600 turns ends the
        // walk if she never reaches a seat, and the last assertion then fails instead of the test
        // hanging. Sitting down at another seat first would also end it, with a step other than
        // Hair.
        for (int frame = 0; frame < 600 && Tutorial.TutData.Step == TutStep.GoToHair; frame++)
            game.Hand.MoveTo(stick - new Vector2(90, 0));
        game.Hand.Release();
        game.Wait(.5f);
        Assert.Equal(TutStep.Hair, Tutorial.TutData.Step);
    }

    /// <summary>
    /// A new player follows the arrows loosely, weaving as the camera swings round behind her, so no other seat may stand
    /// near the way they lead from where she starts to the salon: a make-up chair there sits her down past the salon.
    /// </summary>
    [Fact]
    public void No_other_seat_stands_beside_the_way_to_the_salon()
    {
        const float Leeway = 1.5f;
        using var game = new LaunchedGame();
        new Understudy(game.Hand).StartShow();
        // Both ends are flattened to X and Z, so the height of a chair's node does not add to its
        // distance from the way.
        Vector2 from = Ground(World.Find<Player>()!.Node.Position), to = Ground(Tutorial._hairChair.Position);

        // Keeps the seats of other kinds that lie less than Leeway from the nearest point of the
        // straight way. Salon chairs are left out, as the way ends at one.
        var beside = MapNavigator.Required.customizeItems.Where(spot => spot.itemType != ItemType.Hair
            && Vector2.Distance(Ground(spot.Node.Position), Closest(Ground(spot.Node.Position))) < Leeway);
        Assert.True(!beside.Any(), $"{string.Join(", ", beside.Select(spot => spot.Node.Path))} stands on the way.");

        static Vector2 Ground(Vector3 point) => new(point.X, point.Z);
        // Projects the point on the way and clamps the share to 0..1, so seats beyond an end are
        // measured to that end. From (0, 0) to (4, 0), the point (6, 1) gives 24 / 16 = 1.5,
        // clamped to 1, hence (4, 0) and a distance of about 2.2. The ends must differ, or this
        // divides by zero.
        Vector2 Closest(Vector2 point) => from + (to - from) * float.Clamp(
            Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
    }

    [Fact]
    public void The_instructions_keep_off_the_signs_whichever_way_she_looks()
    {
        using var game = new LaunchedGame();
        new Understudy(game.Hand).StartShow();
        var play = World.Find<GamePlayManager>()!;
        var signs = Sight.Find("Boutique").Single().Tree().Where(node => node.Name == "Sign");
        var places = new[] { play.player.Node.Position, Tutorial._hairChair.Get<CustomizeItem>()!.endPos.Position };
        int[] steps = [TutStep.Equip, TutStep.Colour, TutStep.Look, TutStep.Move, TutStep.GoToHair, TutStep.GoToMakeUp];
        // Six steps, two places and twelve directions make 144 views, each with .6 s of game time.
        foreach (int step in steps)
        {
            Tutorial.ShowTutPanel(step);
            foreach (var place in places)
            {
                for (int yaw = 0; yaw < 360; yaw += 30)
                {
                    play.player.Tele(place);
                    play.playerRotation.EulerAngles = new(0, yaw, 0);
                    // Signs, hints and camera are measured only after this wait, as she has just
                    // been moved and turned at a stroke.
                    game.Wait(.6f);
                    var hints = new[] { Tutorial._textPanel, Tutorial._dragPanel }.Where(hint => hint.IsRunning)
                        .Select(hint => (UiNode)hint.Node).ToList();
                    // A sign counts only if it is active, not wholly faded and has a place on the
                    // screen. It is covered as soon as any part of its rect meets a running hint.
                    var covered = signs.Where(sign => sign.ActiveInHierarchy && sign.Get<MeshRenderer>() is { Tint.A: > 0 }
                        && OnScreen(sign) is { } seen && hints.Any(hint => !hint.ScreenRect.Intersect(seen).IsEmpty));
                    Assert.True(!covered.Any(), $"At step {step} from {place} at {yaw}: {string.Join(", ", covered)} is hidden.");
                }
            }
        }

        // Takes the sign as a square from -.5 to .5 in its own space and gives the rect round its
        // projected corners. Null means that it has no place in the picture, and the caller then
        // passes it over.
        static Rect? OnScreen(Node sign) => Camera.Main!.Around([.. from x in new[] { -.5f, .5f }
                                                                  from y in new[] { -.5f, .5f }
                                                                  select sign.ToWorld(new(x, y, 0))]);
    }

    [Theory]
    [InlineData(TutStep.Look)]
    [InlineData(TutStep.Move)]
    [InlineData(TutStep.GoToShow)]
    public void The_pointing_hand_stays_whole_on_the_screen_as_it_moves(int step)
    {
        using var game = new LaunchedGame();
        new Understudy(game.Hand).StartShow();
        Tutorial.ShowTutPanel(step);
        var hand = (UiNode)Tutorial._2dHandImage.Node;
        Rect screen = new(Vector2.Zero, Screen.Size);
        // Ninety frames of 1/60 s sample 1.5 s of the hand's movement, so a swing that leaves the
        // screen only briefly is still caught.
        for (int frame = 0; frame < 90; frame++)
        {
            game.Wait(1 / 60f);
            var seen = HandEnds(hand);
            Assert.True(hand.ActiveInHierarchy && seen.TrueForAll(screen.Contains),
                $"At step {step} the hand reaches {string.Join(", ", seen)}.");
        }
    }

    [Fact]
    public void The_hand_points_up_at_a_colour_in_view_and_stays_whole_on_the_screen_whichever_it_picks()
    {
        using var game = new LaunchedGame();
        Understudy her = new(game.Hand);
        her.StartShow();
        her.Fetch(Tutorial._firstItem.Get<ClothingDisplayItem>()!);
        var hand = (UiNode)Tutorial._2dHandImage.Node;
        Rect screen = new(Vector2.Zero, Screen.Size);
        HashSet<Node> picked = [];
        for (int pick = 0; pick < 60; pick++)
        {
            // Puts the step back, so that each round enters Colour from Equip and not from Colour
            // itself.
            Tutorial.TutData.Step = TutStep.Equip;
            Tutorial.ShowTutPanel(TutStep.Colour);
            // Back where it started, as low as it goes.
            game.Wait(1);
            var tile = (UiNode)Tutorial.HintTarget!;
            picked.Add(tile);
            // The content's parent is the window that the list scrolls in. With the tile's lowest
            // and highest corner both inside it, the whole tile is.
            var window = tile.GetInParents<ScrollList>()!.Content.Parent as UiNode;
            Assert.True(window!.ScreenRect.Contains(tile.ScreenRect.Min) && window.ScreenRect.Contains(tile.ScreenRect.Max),
                $"The hand points at {tile.NumberedPath()}, which the list cuts off.");
            // HandEnds turns shares of the hand's rect into screen points. In a rect from (-50,
            // -50) with a size of 100 by 100, the fingertip's share (.5, .96) becomes (0, 46)
            // before ToWorld applies the hand's place, turn and scale.
            var seen = HandEnds(hand);
            Assert.True(seen.TrueForAll(screen.Contains),
                $"Pointing at {tile.NumberedPath()} the hand reaches {string.Join(", ", seen)}.");
        }
        // Without this the test could pass on one tile picked sixty times, and say nothing of the
        // others.
        Assert.True(picked.Count > 1);
    }

    // Its fingertip, and the corners of its cuff, as the picture draws them, on the screen.
    static List<Vector2> HandEnds(UiNode hand) =>
        [.. ((Vector2[])[new(.5f, .96f), new(.45f, .02f), new(.91f, .02f)])
            .Select(share => hand.ToWorld(new(hand.Rect.Min + hand.Rect.Size * share, 0)).AsVector2())];

    [Fact]
    public void The_arrows_lead_to_chairs_that_no_rival_takes()
    {
        using var game = new LaunchedGame();
        game.FinishLoading();
        // Asks the map which seat it gives out for each kind, after loading, and checks that it is
        // not the one the arrows lead to.
        Assert.NotEqual(Tutorial._hairChair, MapNavigator.Required.TargetCustomize(ItemType.Hair)!.Node);
        Assert.NotEqual(Tutorial._faceChair, MapNavigator.Required.TargetCustomize(ItemType.Emotion)!.Node);
    }

    /// <summary>
    /// Beside the salon, where the arrows lead first, she may step into the make-up desks, which the tutorial takes in
    /// its stride, but into no other seat: the spa would hide the hints until she found the salon.
    /// </summary>
    [Fact]
    public void No_seat_but_the_make_up_desks_stands_near_the_salon()
    {
        const float Apart = 6;
        using var game = new LaunchedGame();
        game.FinishLoading();
        // Salon chairs are left out because one of them is the point measured from, and would be
        // at distance 0.
        var others = MapNavigator.Required.customizeItems.Where(spot => spot.itemType is not (ItemType.Hair or ItemType.Emotion));
        var near = others.Where(spot => Vector3.Distance(spot.Node.Position, Tutorial._hairChair.Position) < Apart);
        Assert.True(!near.Any(), $"{string.Join(", ", near.Select(spot => spot.Node.Path))} stands beside the salon.");
    }

    [Theory]
    [InlineData(ItemType.Hair)]
    [InlineData(ItemType.Emotion)]
    [InlineData(ItemType.Skin)]
    public void The_button_that_asks_for_the_show_makes_way_for_a_seat_s_trays(ItemType kind)
    {
        using var game = new LaunchedGame();
        Understudy her = new(game.Hand);
        her.StartShow();
        Tutorial.ShowTutPanel(TutStep.GoToShow);
        // Visit runs the callback while she is at the seat, so the button is checked with the
        // trays out; the check after the wait covers her leaving.
        her.Visit(kind, () => Assert.False(Tutorial._showStart.Node.IsShown(), "It stands over the trays."));
        game.Wait(1);
        Assert.True(Tutorial._showStart.Node.IsShown());
    }

    [Fact]
    public void The_make_up_chair_before_the_salon_skips_the_steps_between()
    {
        using var game = new LaunchedGame();
        Understudy her = new(game.Hand);
        her.StartShow();
        // She sits down for make-up while the tutorial still leads to the salon. The hint must
        // jump to the first make-up picker, and the later visit to the salon must not bring the
        // skipped hints back.
        her.Visit(ItemType.Emotion, () => Assert.Equal(Tutorial._facePickers[0].Node, Tutorial.HintTarget));
        her.Visit(ItemType.Hair, () => Assert.False(AnyHintShows));

        Assert.Equal(TutStep.GoToShow, Tutorial.TutData.Step);
        // The last two characters of each name are its number, so checkpoint_00_09 gives "09".
        // Numbers 04 to 08 are absent, as the steps between were jumped over.
        Assert.Equal(["01", "02", "03", "09", "10"], game.Sent("checkpoint").Select(sent => sent.Name[^2..]));
    }

    /// <summary>A seat on the way hides the hints; once she is up again, the one that leads her on is back.</summary>
    [Theory]
    [InlineData(TutStep.GoToHair, ItemType.Skin)]
    [InlineData(TutStep.GoToMakeUp, ItemType.Hair)]
    [InlineData(TutStep.GoToShow, ItemType.Hair)]
    public void Leaving_a_seat_on_the_way_puts_back_the_hint_that_leads_her_on(int step, ItemType seat)
    {
        using var game = new LaunchedGame();
        Understudy her = new(game.Hand);
        her.StartShow();
        Tutorial.ShowTutPanel(step);
        her.Visit(seat, () => Assert.False(AnyHintShows));

        var leadsTo = step switch
        {
            TutStep.GoToHair => Tutorial._hairChair,
            TutStep.GoToMakeUp => Tutorial._faceChair,
            _ => Tutorial._showStart.Node,
        };
        Assert.Equal((step, leadsTo, true), (Tutorial.TutData.Step, Tutorial.HintTarget, Tutorial._textPanel.IsRunning));
        // The hint is shown twice, before the seat and after it, but its check point may be sent
        // only once. The step number is padded to two digits to match the name.
        Assert.Single(game.Sent($"checkpoint_00_{step:00}"));
    }

    [Fact]
    public void The_hand_in_the_room_points_beside_her_rather_than_behind_her()
    {
        using var game = new LaunchedGame();
        new Understudy(game.Hand).StartShow();
        var (camera, feet) = (Camera.Main!, World.Find<Player>()!.Node.Position);
        // The bits of 0 to 7 choose the corners of a box round her, .4 wide and deep and 4.2 * .4
        // = 1.68 high. Corner 5 gives (.5, 0, .5) * .4 = (.2, 0, .2) from her feet. The feet are
        // read once, so the box fits only while she stands still.
        Vector3[] box =
        [
            .. from corner in Enumerable.Range(0, 8)
               select feet + new Vector3(corner % 2 - .5f, corner / 2 % 2 * 4.2f, corner / 4 - .5f) * .4f,
        ];
        // The wait sits in the loop's step, so samples fall at 0, .1 and so on to .9 s, and take
        // in the hand's movement.
        for (int sample = 0; sample < 10; sample++, game.Wait(.1f))
        {
            var (her, hand) = (camera.Around(box)!.Value, camera.ToScreen(Tutorial._3dHandImage.Node.Position)!.Value);
            Assert.False(her.Contains(hand), $"The hand at {hand} is behind her, in {her}.");
        }
    }
}
