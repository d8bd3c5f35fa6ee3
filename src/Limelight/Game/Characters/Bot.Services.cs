/*
 * Covers a visit to a service spot, from the walk there to the return to wandering. VisitSpot
 * walks to a spot and starts UseService as a routine, which claims the spot, tries looks at random
 * and finishes through EndService. LeaveSpot is the shared way out, also used when the bot is
 * stopped from outside.
 */
namespace Limelight.Game.Characters;

// At a service spot she tries several hairstyles, faces or skin colours, and leaves with the last.
public sealed partial class Bot
{
    /// <summary>She draws her hairstyle and make-up from the ids D01 up to these.</summary>
    public const int HairCount = 35, EmotionCount = 18;

    const float SettleSeconds = 7, TrySeconds = 2, CutSeconds = .5f;
    const int FewestTries = 3, MostTries = 5;

    /// <summary>The spot that she has taken.</summary>
    CustomizeItem? targetCustomizeItem;

    Routine? service;

    void VisitSpot(ItemType kind)
    {
        if (nav.TargetCustomize(kind) is not { } spot) RandomPos();
        else WalkTo(spot.Node.Position, () =>
        {
            // The spot may have been taken while she walked, so it is checked again on arrival; if
            // it is in use, she looks for another of the same kind.
            if (spot.userType == UserType.None) service = Run(UseService(spot));
            else VisitSpot(kind);
        });
    }

    IEnumerable<Wait> UseService(CustomizeItem spot)
    {
        targetCustomizeItem = spot;
        spot.UseService(UserType.Bot);
        TakePlaceAt(spot);
        yield return Wait.Seconds(SettleSeconds);

        // The upper bound is exclusive, hence the + 1: she makes 3, 4 or 5 tries.
        for (int tries = World.Random.Next(FewestTries, MostTries + 1); tries > 0; tries--)
        {
            switch (spot.itemType)
            {
                case ItemType.Hair:
                    UnequipItem(ItemType.Hair);
                    yield return Wait.Seconds(CutSeconds);
                    PickHair();
                    break;
                case ItemType.Emotion:
                    PickEmotion();
                    // Make-up is not kept among the worn items, so this flag is what tells
                    // MissingSlots that the slot is filled.
                    bemotion = true;
                    break;
                default:
                    SetSkinColor(Color.Hex(World.Random.Pick(DraftString.hexBotSkinColor)));
                    bskin = true;
                    break;
            }
            yield return Wait.Seconds(TrySeconds);
        }
        EndService();
    }

    void EndService()
    {
        LeaveSpot();
        RandomPos();
    }

    void LeaveSpot()
    {
        service?.Stop();
        targetCustomizeItem?.EndService();
        // Forgetting the spot keeps a later call from ending the service of a spot that somebody
        // else may have taken since.
        targetCustomizeItem = null;
    }

    void PickHair() => PutOn(ItemType.Hair, AnyId(HairCount));

    void PickEmotion() => PutOn(ItemType.Emotion, AnyId(EmotionCount));

    /// <summary>
    /// Next(35) gives 0 to 34, so the ids run from 1 to 35.
    /// </summary>
    static string AnyId(int count) => QuickAction.Id(World.Random.Next(count) + 1);
}
