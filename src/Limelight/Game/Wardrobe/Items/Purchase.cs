namespace Limelight.Game.Wardrobe.Items;

/// <summary>Buying an item with gold, from a rack or from a list.</summary>
static class Purchase
{
    /// <param name="bought">Does not run when gold is short; the player is offered more instead.</param>
    public static void WithGold(string itemName, int price, Action bought) => UserDataService.TryUnlockItem(price, itemName, () =>
    {
        bought();
        GAManager.VirtualCurrencySpent(GAManager.Gold, price, itemName);
        GAManager.LogEvent("unlock_item_by_gold", GAManager.ItemName, itemName);
    });
}
