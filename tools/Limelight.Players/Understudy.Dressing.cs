/*
 * Chooses a look by Style and gets it onto the doll. Dress settles on the rows, then PutOn works
 * through those not yet worn: hair and make-up go to Visit, which needs a free seat, the rest to
 * Fetch at their display. Rivals compete for the seats and her time can run out, so both loops
 * stop once CanShop is false, and a look may stay incomplete without an error. Visit runs as Busy,
 * which keeps ClearTheWay from ending the service early.
 */
namespace Limelight.Players;

// What she wears, and how she gets it on.
public sealed partial class Understudy
{
    /// <summary>Six things and a make-up.</summary>
    const int LookSize = 7;

    static MapNavigator Map => MapNavigator.Required;

    /// <summary>Dresses in her style, and stays in the room.</summary>
    public void Dress()
    {
        var look = ChooseLook();
        if (InTutorial) FollowHints(look);
        // TakeRoomOffers chooses and puts on looks of its own, so this one then serves the
        // tutorial hints only.
        if (TakesOffers && !UserDataService.IsFirstShow) TakeRoomOffers();
        else PutOn(look);
        Linger("dressed", .5f);
    }

    public void PutOn(IEnumerable<ItemRow> look)
    {
        var missing = look.Where(row => !Wears(row)).ToList();
        while (missing.Count > 0 && CanShop)
        {
            var nearest = missing.MinBy(row => Across(PlaceOf(row)).Length())!;
            missing.Remove(nearest);
            // Asked only now, since earlier purchases use up gold. A row skipped here has left the
            // list and is not tried again.
            if (!CanHave(nearest) && !TakesOffers) continue;
            if (IsService(nearest)) Visit(nearest.Type, () => PickFromList(nearest));
            else if (Fetch(Display(nearest))) FinishEditing();
        }
    }

    /// <summary>Takes a seat at a service spot, does something there, and gets up; unless her time runs out first.</summary>
    public void Visit(ItemType kind, Action errand) => Busy(() =>
    {
        if (!TakeSeat(kind)) return;
        Wait(.6f);
        errand();
        Linger($"{kind}".ToLowerInvariant(), 1);
        hand.TryTap(World.Find<OnClickEndService>()?.Node);
        Wait(.5f);
    });

    bool TakeSeat(ItemType kind)
    {
        const int MostAttempts = 8;
        for (int attempt = 0; CanShop && !IsAt(kind); attempt++)
        {
            // Eight walks may fail to win her a seat; the ninth pass throws.
            if (attempt == MostAttempts) throw new StuckException($"She cannot get to a seat for {kind}.");

            // Rivals may have every seat, or get to the last one before her.
            Until(() => !CanShop || FreeSpot(kind) is not null, "a free seat");
            // No free spot here means that the wait ended because her time did.
            if (FreeSpot(kind) is not { } spot) break;
            WalkTo(spot.endPos.Position, enough: () => spot.userType != UserType.None);
            if (CanShop && spot.userType == UserType.None) HeadFor(spot.Node.Position, seconds: 2);
        }
        return IsAt(kind);
    }

    List<ItemRow> ChooseLook() => Style switch
    {
        Style.Themed => PerfectLook(),
        Style.Random => RandomLook(),
        _ => [],
    };

    List<ItemRow> RandomLook()
    {
        var choices = whim.Pick(Rivals.Plans).Select(slot => Items.Of(slot).Where(Owns).ToList());
        // Slots in which she owns nothing are dropped, as they hold no row to pick.
        return [.. choices.Where(rows => rows.Count > 0).Select(whim.Pick)];
    }

    // She buys one new thing a show, if she can.
    List<ItemRow> PerfectLook()
    {
        var wishes = Items.All.Where(row => row.IsPerfectIn(Theme.Group) && !Owns(row) && CanHave(row)).ToList();
        // Without wishes the treat is null, which equals no row, so only owned rows qualify below.
        var treat = wishes.Count > 0 ? whim.Pick(wishes) : null;
        return [.. Outfitting.PerfectLook(Theme.Group, row => Owns(row) || row == treat).Take(LookSize)];
    }

    void PickFromList(ItemRow row)
    {
        var list = row.Type == ItemType.Hair ? game.hair_itemUISelect : game.emo_itemUISelect;
        var tile = list.itemUIs.First(button => button.itemName == row.Name);
        if (!CanShop) return;
        if (row.ForAnAd && !tile.IsAvailable) TakeOffer(tile.UnlockByAdsBtn!);
        else hand.Tap(tile);
    }

    void FinishEditing()
    {
        Moment?.Invoke("editing");
        Close(UIType.ItemColorPanel);
        Wait(.3f);
    }

    bool Wears(ItemRow row)
    {
        int score = row.ScoreIn(Theme.Group);
        // The score must match too: the right item with another score counts as not worn, and
        // PutOn fetches it again.
        if (row.Type != ItemType.Emotion)
            return Doll.GetItem(row.Type) is { } item && item.itemId == row.Id && item.GetScore() == score;

        bool isChosen = game.emo_itemUISelect.itemUIs.Exists(tile => tile.isSelected && tile.itemName == row.Name);
        return isChosen && Doll.emoScore == score;
    }

    /// <summary>
    /// Serves to rank rows by distance, so the first spot stands for its kind even if taken;
    /// TakeSeat finds the real seat.
    /// </summary>
    Vector3 PlaceOf(ItemRow row) =>
        (IsService(row) ? Map.customizeItems.First(spot => spot.itemType == row.Type).Node : Display(row).Node).Position;

    CustomizeItem? FreeSpot(ItemType kind) => Map.customizeItems
        .Where(spot => spot.itemType == kind && spot.userType == UserType.None)
        .MinBy(spot => Across(spot.Node.Position).Length());

    static bool IsAt(ItemType kind) =>
        Map.customizeItems.Exists(spot => spot.itemType == kind && spot.userType == UserType.Player);

    static bool IsService(ItemRow row) => row.Type is ItemType.Hair or ItemType.Emotion;

    static ClothingDisplayItem Display(ItemRow row) => Map.clothingDisplayItem[row.Type].First(item => item.itemId == row.Id);

    static bool Owns(ItemRow row) =>
        row.UnlockBy == UnlockBy.Free || UserDataService.CheckUnlock(row.Name) || GameManager.InTestMode;

    /// <summary>
    /// Gold equal to the price is enough: 200 buys a row at 200. An unowned row that is not sold
    /// for gold fails.
    /// </summary>
    static bool CanHave(ItemRow row) => Owns(row) || row.UnlockBy == UnlockBy.Gold && row.Price <= UserDataService.GetGold();
}
