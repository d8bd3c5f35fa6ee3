namespace Limelight.Meta;

public enum LoginRewardType { Item, Gold }

/// <summary>One of the things that a card gives, on the icon that shows it.</summary>
public sealed class LoginReward : Component
{
    public required LoginRewardType _loginRewardType;
    public required Image _itemImage;
    public required Label _itemText;
    public string _itemName = "";
    public Texture? _goldSprite;
    public int _goldNumber;

    public bool IsOwnedItem => _loginRewardType == LoginRewardType.Item && UserDataService.CheckUnlock(_itemName);

    /// <summary>Fills the icon in. An item keeps the picture and caption that the scene gave it.</summary>
    public void CreateUI()
    {
        if (_loginRewardType == LoginRewardType.Gold) (_itemImage.Sprite, _itemText.Text) = (_goldSprite, $"{_goldNumber}");
    }

    /// <summary>Unlocks an item that she lacks.</summary>
    /// <returns>The gold that she is owed otherwise.</returns>
    public int Grant()
    {
        if (_loginRewardType == LoginRewardType.Gold) return _goldNumber;
        if (IsOwnedItem) return ItemEventRS.GetItemPrice(_itemName);

        UserDataService.TryUnlockItem(price: 0, _itemName);
        GAManager.LogEvent("unlock_item_by_ads", GAManager.ItemName, _itemName);
        return 0;
    }
}
