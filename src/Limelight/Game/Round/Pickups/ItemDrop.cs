namespace Limelight.Game.Round;

/// <summary>A perfect item lying in the room. An ad puts it on the player for this show; it does not become hers.</summary>
public sealed class ItemDrop : Pickup
{
    public const string Tag = "DropItem";

    /// <summary>Holds the item's model.</summary>
    public required Node parent;

    Node? obj;

    /// <summary>Whether it shows an item, or is waiting for one to load.</summary>
    public bool IsFull { get; set; }

    public string itemName { get; private set; } = "";

    /// <summary>The point that it lies on.</summary>
    public Node? Place { get; private set; }

    public void Show(string itemName, Node model, Node place)
    {
        (this.itemName, obj, Place) = (itemName, model.Copy(parent), place);
        (Node.Position, Node.Active) = (place.Position, true);
    }

    public void ResetAfterPlay()
    {
        obj?.Destroy();
        (obj, Place, IsFull, Node.Active) = (null, null, false, false);
    }

    public void EquipItem1() => RewardedOffer.Make("claim_drop_item", $"#### Failed to claim item {itemName}", EquipItem2);

    public void EquipItem2()
    {
        if (obj is null) return;
        UINotifEvent.OnHandleNoAds(false);
        var (type, id) = ItemInfor.Named(itemName);
        ItemEvent.EquipItem(ItemEventRS.GetItemIcon(type, id), type, id);
        AudioManager.Play(AudioClipType.ShowReward);
        ResetAfterPlay();
    }

    protected override void OnFilled() => EquipItem1();
}
