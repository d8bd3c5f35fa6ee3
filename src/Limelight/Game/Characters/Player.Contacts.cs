/*
 * Sorts the colliders that the player enters and leaves by tag, and passes each contact on to the
 * spot, booth or pickup concerned. Booths are also counted, because she can touch several at once.
 */
namespace Limelight.Game.Characters;

// What starts when she walks into it, told apart by its tag.
public sealed partial class Player : ITriggerListener
{
    int boothTriggerCount;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case CustomizeItem.Tag:
                Enter(other.Node.Require<CustomizeItem>());
                break;
            case Booth.Tag:
                other.Node.Require<Booth>().ShowOutLine();
                // Only the first booth turns the outline on and only the last one left turns it
                // off: going from one to an overlapping one counts 1, 2, 1 and posts nothing in
                // between.
                if (++boothTriggerCount == 1) GamePlayEvent.OutlineActive(true);
                break;
            case LuckyBox.Tag or Booster.Tag or ItemDrop.Tag:
                other.Node.Require<Pickup>().StartProgress();
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Booth.Tag:
                other.Node.Require<Booth>().HideOutLine();
                if (--boothTriggerCount == 0) GamePlayEvent.OutlineActive(false);
                break;
            case LuckyBox.Tag or Booster.Tag or ItemDrop.Tag:
                other.Node.Require<Pickup>().StopProgress();
                break;
        }
    }

    static void Enter(CustomizeItem spot)
    {
        ItemEvent.UseService(spot);
        // Without a tutorial in play, the service event is all that happens.
        if (TutManager.Instance is not { } tutorial) return;
        if (spot.itemType == ItemType.Skin) tutorial.HideTutPanel();
        else tutorial.MoveOnTo(spot.itemType == ItemType.Hair ? TutStep.Hair : TutStep.MakeUp);
    }
}
