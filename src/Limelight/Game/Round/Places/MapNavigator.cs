namespace Limelight.Game.Round.Places;

/// <summary>Knows where everything is: the booths and what they display, the service spots, and the points to stand on.</summary>
public sealed class MapNavigator : Singleton<MapNavigator>, IListener<ItemEvent>
{
    public required List<Booth> booths;
    public required List<CustomizeItem> customizeItems;

    /// <summary>Where rivals wander in the dressing room. The first six are also where the contestants start.</summary>
    public required List<Node> randomPos;

    public required List<Node> randomPosInLobby;

    /// <summary>The six places at the podium, the winner's first.</summary>
    public required List<Node> rankPos;

    /// <summary>From the start of the dressing until the results.</summary>
    public bool inRoom { get; set; }

    /// <summary>From the start of the dressing until show time. The room stays a little longer, but gives nothing more.</summary>
    public bool IsDressing { get; set; }

    public List<Node> rpos => inRoom ? randomPos : randomPosInLobby;

    public ILookup<ItemType, ClothingDisplayItem> clothingDisplayItem =>
        field ??= booths.SelectMany(booth => booth.clothing).ToLookup(item => item.itemType);

    public ClothingDisplayItem TargetClothingDisplayItem(ItemType itemType) =>
        World.Random.Pick([.. clothingDisplayItem[itemType]]);

    /// <summary>A free spot of a kind, unless a rival already has one: the other seat is kept for the player.</summary>
    public CustomizeItem? TargetCustomize(ItemType itemType)
    {
        var spots = customizeItems.FindAll(spot => spot.itemType == itemType);
        return spots.Exists(spot => spot.userType == UserType.Bot) ? null : spots.Find(spot => spot.userType == UserType.None);
    }

    public void MapReset()
    {
        ResetBooth();
        ResetCustomizeItem();
    }

    public void ResetBooth() => booths.ForEach(booth => booth.HideOutLine());

    public void ResetCustomizeItem() => customizeItems.ForEach(spot => spot.EndService());

    public void UnlockItem(string itemName)
    {
        foreach (var item in booths.SelectMany(booth => booth.clothing).Where(item => item.itemName == itemName)) item.Unlock();
    }

    public void OnEvent(ItemEvent e)
    {
        if (e.EventType == ItemEventType.UnlockItem) UnlockItem(e.itemName);
    }

    protected override void OnCreate() => EventBus.Listen(this);

    protected override void OnDestroy()
    {
        EventBus.StopListening(this);
        base.OnDestroy();
    }
}
