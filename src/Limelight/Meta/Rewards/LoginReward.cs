namespace Limelight.Meta.Rewards;

public enum LoginRewardType { Item, Gold }

/// <summary>One of the things that a card gives, on the icon that shows it.</summary>
public sealed class LoginReward : Component
{
    static readonly Vector2 GoldSize = new(100, 75), ItemSize = new(100, 100);

    public required LoginRewardType _loginRewardType;

    /// <summary>The name that a claim unlocks, and the list of the catalogue that its picture is found in.</summary>
    public string _itemName = "";

    public ItemType _itemType;

    public Texture? _goldSprite;
    public int _goldNumber;
    public required Image _itemImage;
    public required Label _itemText;

    bool _isCreated;

    public bool IsOwnedItem => _loginRewardType == LoginRewardType.Item && UserDataService.CheckUnlock(_itemName);

    /// <summary>Fills the icon in the first time, and shows it every time after.</summary>
    public void CreateUI()
    {
        if (_isCreated)
        {
            Node.Active = true;
            return;
        }

        if (_loginRewardType == LoginRewardType.Gold)
        {
            _itemImage.Box.Size = GoldSize;
            (_itemImage.Sprite, _itemText.Text) = (_goldSprite, $"{_goldNumber}");
        }
        else
        {
            var entry = LoginManager.Required._itemInforSO.CLI(_itemType)
                .FirstOrDefault(entry => string.Equals(entry.itemName, _itemName, StringComparison.OrdinalIgnoreCase));
            _itemImage.Box.Size = ItemSize;
            _itemImage.Sprite = entry?.icon;
        }
        _isCreated = true;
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

    // A card's icon waits hidden for its card to be chosen; a copy in the rewards pop-up is there to be seen.
    protected override void OnFirstFrame()
    {
        CreateUI();
        if (Node.Parent?.Tag != ReceivedReward.Tag) Node.Active = false;
    }
}
