/*
 * Turns a tutorial step into what the player sees: a moving hand, a line of text, a path of
 * arrows, or several of these. ShowHint picks them by step and logs check points, while the
 * helpers set HintTarget to the thing pointed at. Both hands share _handImageTween, and a new hint
 * overwrites it without stopping the old tween, so the last hand must be put away before the next
 * is shown.
 */
namespace Limelight.Meta.Tutorial;

// What each step shows, and how the hands move.
public sealed partial class TutManager
{
    const float BobUnits = 25, BobMetres = .5f, BobSeconds = .5f;
    const float PanelOpeningSeconds = .25f;

    // The first colour tile takes the colour off.
    const int FirstColour = 1, LastColour = 11;

    static readonly Vector2 BelowLeft = new(25, 25);

    Tween? _handImageTween;
    /// <summary>
    /// Where the room hand rests, taken at its first use. Bobbing moves the hand, so reading its
    /// position again later could make it drift.
    /// </summary>
    Vector3? _3dHandPlace;

    public void StopAnimation() => _handImageTween?.Kill();

    public void Hide2DHandImage() => PutAway(_2dHandImage);

    public void Hide3DHandImage() => PutAway(_3dHandImage);

    public void HideTextPanel() => _textPanel.Node.Active = false;

    public void HidePath() => _arrowPathDrawer.Node.Active = false;

    static void Pass(int checkPoint) => MyGAManager.Instance?.LogCheckPoint(checkPoint);

    void ShowHint(int step)
    {
        switch (step)
        {
            case TutStep.Start:
                PointAt(_startButton.Node, degrees: -135, startHandOffset);
                Pass(CheckPoints.StartHint);
                break;
            case TutStep.Equip:
                PointInRoom();
                Say("Tap to equip item");
                Pass(CheckPoints.EquipHint);
                break;
            case TutStep.Colour:
                PointAt(PickColour().Node, degrees: 0, offset: new(0, 5));
                Say("Choose color for items");
                Pass(CheckPoints.ColourHint);
                break;
            case TutStep.Look:
                SlideAcrossStrip();
                Say("Drag to rotate camera");
                Pass(CheckPoints.LookHint);
                break;
            case TutStep.Move:
                // The order matters: both calls set HintTarget, and the joystick has to be the one
                // that stays. The arrows still lead to the chair.
                LeadTo(_hairChair);
                PushJoystick();
                Say("Drag hand to move");
                break;
            case TutStep.GoToHair:
                LeadTo(_hairChair);
                Say("Go to Hair Salon");
                Pass(CheckPoints.GoToHairHint);
                break;
            case TutStep.Hair:
                PointAtFirstTile(step, _hairPickers, CheckPoints.HairHint);
                break;
            case TutStep.GoToMakeUp:
                LeadTo(_faceChair);
                Say("Do your make up");
                Pass(CheckPoints.GoToMakeUpHint);
                break;
            case TutStep.MakeUp:
                PointAtFirstTile(step, _facePickers, CheckPoints.MakeUpHint);
                break;
            case TutStep.GoToShow:
                // The button must be active, since PointAt keeps the hand out of sight while its
                // target is hidden.
                _showStart.Node.Active = true;
                UIManager.Instance?.ShowUI(UIType.SkipBtn);
                PointAt(_showStart.Node, degrees: -45, BelowLeft);
                Say("Go to Fashion Show");
                Pass(CheckPoints.GoToShowHint);
                break;
        }
    }

    Button PickColour()
    {
        // Takes the 11 tiles at indexes 1 to 11, so the list must hold at least 12 or GetRange
        // throws.
        var tiles = _colorPickers.GetRange(FirstColour, LastColour - FirstColour + 1);
        // Narrows the choice to the hinted tiles only if at least one is among them, so the draw
        // below never gets an empty list.
        if (colourHints is not null && tiles.FindAll(colourHints.Contains) is { Count: > 0 } inReach) tiles = inReach;
        return World.Random.Pick(tiles);
    }

    void Say(string instruction)
    {
        _text.Text = instruction;
        _textPanel.Node.Active = true;
    }

    void LeadTo(Node chair)
    {
        HintTarget = chair;
        _arrowPathDrawer.ChangeTarget(chair);
        _arrowPathDrawer.Node.Active = true;
    }

    void PutAway(Image hand)
    {
        // Stops the shared tween whichever hand it moves, so putting one hand away also freezes
        // the other.
        StopAnimation();
        hand.Node.Active = false;
    }

    /// <summary>
    /// Enabled and colour are set anew because an earlier hint may have left the hand disabled with
    /// its target, or half faded by the joystick loop.
    /// </summary>
    Node ShowHand(Node target, float degrees)
    {
        HintTarget = target;
        var hand = _2dHandImage.Node;
        hand.Active = true;
        hand.Position = target.Position;
        hand.EulerAngles = new(0, 0, degrees);
        (_2dHandImage.Enabled, _2dHandImage.Color) = (true, Color.White);
        return hand;
    }

    // The hand goes where its target goes and is out of sight while that is, so a closed panel leaves none behind.
    void PointAt(Node target, float degrees, Vector2 offset = default)
    {
        var hand = ShowHand(target, degrees);
        _handImageTween = Bob(hand, reach =>
        {
            // The offset is subtracted: BelowLeft starts the hand 25 units left of the target and
            // 25 below it, and the bob adds up to 25 along the hand's own up direction. The
            // target's place is read at each call, so the hand follows a moving one.
            hand.Position = target.Position - new Vector3(offset, 0) + hand.Up * BobUnits * reach;
            _2dHandImage.Enabled = target.ActiveInHierarchy;
        });
    }

    // Hiding the hints while the panel opens does not call this off, or the step's check point would be lost.
    void PointAtFirstTile(int step, List<Button> tiles, int checkPoint) => Tween.After(PanelOpeningSeconds, () =>
    {
        // By now the tutorial may have ended or a later step been shown, and a late hand would
        // point at the wrong thing. The same step still passes.
        if (!TutData.IsTut || TutData.Step > step) return;
        PointAt(tiles[0].Node, degrees: -45, BelowLeft);
        Pass(checkPoint);
    }, Node);

    void PointInRoom()
    {
        HintTarget = _firstItem;
        var hand = _3dHandImage.Node;
        var place = _3dHandPlace ??= hand.Position;
        (hand.Active, hand.EulerAngles) = (true, new(0, 270, 45));
        _handImageTween = Bob(hand, reach => hand.Position = place + hand.Up * BobMetres * reach);
    }

    static Tween Bob(Node hand, Action<float> move) => Tween.Over(hand, BobSeconds, move).Eased(Ease.InOutQuad).BackAndForth();

    void SlideAcrossStrip()
    {
        const float Seconds = 1.5f;
        var (strip, marker) = (_dragPanel.Box, _dragImage.Box);
        // Half of the free width: a strip of 300 and a marker of 60 give 120, so the marker runs
        // from -120 to 120 about its anchor.
        float end = (strip.Width - marker.Width) / 2;
        strip.Active = true;
        var hand = ShowHand(strip, degrees: -45);
        _handImageTween = Tween.Over(hand, Seconds, Slide).Eased(Ease.InOutSine).BackAndForth();
        // Sets marker and hand at the left end at once, as ShowHand has just put the hand on the
        // strip itself.
        Slide(0);

        void Slide(float along)
        {
            marker.AnchoredPosition = marker.AnchoredPosition with { X = float.Lerp(-end, end, along) };
            // Read after the marker has moved, so that the hand sits on its new place.
            hand.Position = marker.Position;
        }
    }

    void PushJoystick()
    {
        // Its fingertip is on the stick above the middle, so that the hand below it stays on the screen.
        const float ShareOfWidth = .185f, Above = 30, PushSeconds = 1, FadeOutSeconds = .35f, FadeInSeconds = .5f;
        var hand = ShowHand(_joyStick, degrees: -15);
        // One round takes 1.85 seconds: push, fade out at the far end, jump back while invisible,
        // fade in. The fades change only the colour, so the jump needs its own Push(0).
        _handImageTween = Tween.Sequence(hand,
            Tween.Over(hand, PushSeconds, Push).Eased(Ease.InOutQuad),
            Tween.Over(hand, FadeOutSeconds, t => _2dHandImage.Color = Color.White.WithAlpha(1 - t)).Then(() => Push(0)),
            Tween.Over(hand, FadeInSeconds, t => _2dHandImage.Color = Color.White.WithAlpha(t))).Looping();

        void Push(float reach)
        {
            // The push scales with the stick: at a width of 200 the hand travels 37 units along
            // its own up direction, from a start 30 above the stick's position.
            hand.Position = _joyStick.Position + Vector3.UnitY * Above + hand.Up * ShareOfWidth * _joyStick.Width * reach;
            _2dHandImage.Enabled = _joyStick.ActiveInHierarchy;
        }
    }
}
