namespace Limelight.Game.Wardrobe.Boutique;

/// <summary>An item on display. While its booth is lit, a tap puts it on the player, buying it first if need be.</summary>
public sealed class ClothingDisplayItem : Component
{
    public required Texture icon;
    public required ItemType itemType;
    public required string itemId;
    public required Outline newOutLine;
    public required UnlockBy unlockBy;
    public int price;

    /// <summary>A second thing to tap while it is locked, such as its tag.</summary>
    public Button? onclickBtn;

    /// <summary>The tags of a locked item: its price, the mark of one that gold does not buy, and that of a gift.</summary>
    public Node? unlockBtn, eventTag, giftBoxTag;

    /// <summary>A tag of an item had for an ad, which nothing shows.</summary>
    public Node? adsUnlockBtn;

    // The words the scene gives it; nothing writes them.
    public Label? priceTxt, itemNameTxt;
    public Node? itemNameObj;

    public string itemName => $"{itemType}{itemId}";
    public ItemType iType => itemType;
    public string iId => itemId;
    public UnlockBy ulBy => unlockBy;
    public int _price => price;
    public bool canClick { get; private set; }
    public bool unlock { get; private set; }

    public void ShowOutLine() => newOutLine.Enabled = canClick = true;

    public void HideOutLine() => newOutLine.Enabled = canClick = false;

    public void Unlock()
    {
        unlock = true;
        adsUnlockBtn?.Active = false;
        giftBoxTag?.Active = false;
        ShowTags();
    }

    public void OnClick()
    {
        if (!canClick) return;
        if (unlock) PutOn();
        else if (unlockBy == UnlockBy.Gold) Buy();
        else Log.Info("click");
    }

    protected override void OnFirstFrame()
    {
        onclickBtn?.Clicked.Add(OnClick);
        CheckUnlock();
    }

    void CheckUnlock()
    {
        if (UserDataService.CheckUnlock(itemName) || unlockBy is UnlockBy.Free or UnlockBy.Ads || GameManager.InTestMode)
            Unlock();
        else ShowTags();
    }

    void ShowTags()
    {
        onclickBtn?.Node.Active = !unlock;
        unlockBtn?.Active = !unlock && unlockBy == UnlockBy.Gold;
        eventTag?.Active = !unlock && unlockBy == UnlockBy.Achievement;
    }

    void Buy()
    {
        TutManager.Instance?.HideTutPanel(TutStep.Equip, TutStep.Move);
        Purchase.WithGold(itemName, price, () =>
        {
            Unlock();
            PutOn();
        });
    }

    void PutOn()
    {
        ItemEvent.EquipItem(icon, itemType, itemId);
        TutManager.Instance?.ShowTutPanel(TutStep.Colour);
    }
}
