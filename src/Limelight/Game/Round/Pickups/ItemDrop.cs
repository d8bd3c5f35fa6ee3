namespace Limelight.Game.Round.Pickups;

/// <summary>A perfect item lying in the room. An ad puts it on the player for this show; it does not become hers.</summary>
public sealed class ItemDrop : Pickup
{
    public const string Tag = "DropItem";

    /// <summary>Holds the item's model.</summary>
    public required Node parent;

    internal ItemDropSystem system = null!;

    Node? obj;

    /// <summary>Whether it shows an item, or is waiting for one to load.</summary>
    public bool IsFull { get; set; }

    public string itemName { get; private set; } = "";

    /// <summary>Which of the system's points it lies on.</summary>
    public int posIndex { get; private set; }

    public void Show(string itemName, Node model, int posIndex)
    {
        this.itemName = itemName;
        obj = model.Copy(parent);
        this.posIndex = posIndex;
        (Node.Position, Node.Active) = (system._spawnPos[posIndex].Position, true);
    }

    public void ResetAfterPlay()
    {
        obj?.Destroy();
        obj = null;
        IsFull = false;
        Node.Active = false;
    }

    public void EquipItem1() => RewardedOffer.Make("claim_drop_item", $"#### Failed to claim item {itemName}", EquipItem2);

    public void EquipItem2()
    {
        if (obj is null) return;
        UINotifEvent.OnHandleNoAds(false);
        var (type, id) = ItemInfor.Named(itemName);
        ItemEvent.EquipItem(ItemEventRS.GetItemIcon(type, id), type, id);
        AudioManager.Play(AudioClipType.ShowReward);
        system.RemovePosIndex(posIndex);
        ResetAfterPlay();
    }

    protected override void OnFilled() => EquipItem1();
}
