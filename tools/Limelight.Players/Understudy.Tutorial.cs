/*
 * Plays the tutorial's dressing steps for as long as hints keep coming. FollowHints waits for a
 * target, lets Obey do what the step asks, and then expects the step number to rise; the chair
 * steps go on through FollowArrows to Visit. It ends when no hint comes for 3 s, her time runs out
 * or a step is not about dressing.
 */
namespace Limelight.Players;

// In her first show she does as the tutorial says, until it has nothing more to teach her in the room.
public sealed partial class Understudy
{
    void FollowHints(List<ItemRow> look)
    {
        var tutorial = TutManager.Required;
        while (CanShop && Within(3, () => tutorial.HintTarget is not null))
        {
            var target = tutorial.HintTarget!;
            // Read before she acts, so that progress can be told from it afterwards.
            int step = tutorial.TutData.Step;
            Linger($"hint-{step}", .5f);
            if (!Obey(step, target, look)) return;
            // Running out of time excuses a step that has not moved on.
            if (!Within(2, () => tutorial.TutData.Step > step) && CanShop)
                throw new StuckException($"The tutorial stays at step {step}.");
        }
    }

    /// <returns>False for a step that is no part of the dressing.</returns>
    bool Obey(int step, Node target, List<ItemRow> look)
    {
        switch (step)
        {
            case TutStep.Equip:
                TapInRoom(target.GetInParents<ClothingDisplayItem>()!);
                return true;
            case TutStep.Colour:
                Tap(target.Require<Button>());
                FinishEditing();
                return true;
            case TutStep.Look:
                // Half a second is 30 frames, so each moves the finger about 6.7 further left.
                hand.Drag(View.Node.TouchPoint()!.Value, new(-200, 0), .5f);
                return true;
            case TutStep.Move:
                hand.Drag(Doll.joystick.joystickObj.ScreenRect.Centre, new(0, -StickThrow), .3f);
                return true;
            case TutStep.GoToHair or TutStep.GoToMakeUp:
                FollowArrows(step, target, look);
                return true;
            default:
                return false;
        }
    }

    void FollowArrows(int step, Node chair, List<ItemRow> look)
    {
        var kind = step == TutStep.GoToHair ? ItemType.Hair : ItemType.Emotion;
        HeadFor(chair.Position, seconds: 10);
        // Checked before Visit, whose TakeSeat would otherwise find a seat by itself and hide
        // arrows that lead astray.
        if (CanShop && !IsAt(kind)) throw new StuckException($"The arrows of step {step} lead to no chair.");
        Visit(kind, () =>
        {
            Moment?.Invoke($"hint-{step + 1}");
            var planned = look.Find(row => row.Type == kind);
            // With nothing planned for this chair, she takes the row she owns that scores lowest
            // for the theme.
            PickFromList(planned ?? Items.Of(kind).Where(Owns).MinBy(row => row.ScoreIn(Theme.Group))!);
        });
    }
}
