namespace Limelight.Game.Round.Pickups;

/// <summary>Drops perfect items in the room at intervals while the player dresses, never the same one twice in a show.</summary>
public sealed class ItemDropSystem : Component
{
    const int dropCount = 2;
    const float Interval = 30;

    // The catalogue only draws at random; after this many misses there is as good as nothing left.
    const int MostDraws = 50;

    public required List<ItemDrop> itemDrops;

    /// <summary>At least as many as there are pickups.</summary>
    public required List<Node> _spawnPos;

    readonly List<string> itemNames = [];
    readonly List<int> usedPositions = [];

    public void StartDropItem() => Schedule(DropItem, after: Interval, every: Interval);

    public void StopDropItem() => Unschedule(DropItem);

    public void ResetAfterPlay()
    {
        itemNames.Clear();
        usedPositions.Clear();
        itemDrops.ForEach(drop => drop.ResetAfterPlay());
    }

    public void DropItem()
    {
        for (int i = 0; i < dropCount && GetItemName() is { } itemName && Empty() is { } drop; i++)
        {
            drop.IsFull = true;
            AssetLoadService<Node>.LoadAssetAsync(Addresses.DropItem(itemName)).WhenDone(load =>
            {
                if (load.Succeeded) drop.Show(itemName, load.Result, TakePosIndex());
                else drop.IsFull = false;
            });
        }
    }

    public void RemovePosIndex(int index) => usedPositions.Remove(index);

    public ItemDrop? Empty() => itemDrops.Find(drop => !drop.IsFull);

    public string? GetItemName()
    {
        for (int draw = 0; draw < MostDraws && ItemEventRS.PefectItemName() is { } itemName; draw++)
        {
            if (QuickAction.ConvertItemNameToItemType(itemName) is ItemType.Emotion or ItemType.Bracelet) continue;
            if (World.Assets.Contains(Addresses.DropItem(itemName)) && !itemNames.Contains(itemName))
            {
                itemNames.Add(itemName);
                return itemName;
            }
            Log.Warning($"Item {itemName} not found, retrying.");
        }
        return null;
    }

    protected override void OnFirstFrame() => itemDrops.ForEach(drop => drop.system = this);

    int TakePosIndex()
    {
        int index = World.Random.Pick([.. Enumerable.Range(0, _spawnPos.Count).Except(usedPositions)]);
        usedPositions.Add(index);
        return index;
    }
}
