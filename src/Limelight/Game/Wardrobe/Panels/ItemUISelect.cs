namespace Limelight.Game.Wardrobe.Panels;

/// <summary>A hairstyle or a make-up in its list. The scene says which of its two unlock buttons shows.</summary>
public sealed class ItemUISelect : Component
{
    public required Texture iconSpr;
    public required ItemType itemType;
    public required string itemId;
    public required Node selectOutLine;
    public required Button selectBtn, unequipBtn;
    public required UnlockBy unlockBy;

    /// <summary>Charged whichever way it is unlocked.</summary>
    public int price;

    public Button? UnlockByGoldBtn, UnlockByAdsBtn;

    bool unlock;

    public string itemName => $"{itemType}{itemId}";
    public bool isSelected { get; private set; }
    public bool IsAvailable => unlock || unlockBy == UnlockBy.Free;

    public void SelectOnClick()
    {
        if (IsAvailable) PutOn();
        else if (unlockBy == UnlockBy.Gold) UnlessOwned(Buy);
    }

    public void Select()
    {
        selectOutLine.Active = isSelected = true;
        unequipBtn.Node.Active = IsAvailable;
    }

    public void Unselect() => selectOutLine.Active = unequipBtn.Node.Active = isSelected = false;

    public void Unequip() => ItemEvent.UnequipItem(itemType, itemId);

    protected override void OnFirstFrame()
    {
        if (UserDataService.CheckUnlock(itemName) || unlockBy == UnlockBy.Ads || GameManager.InTestMode) Unlock();
        UnlockByGoldBtn?.Clicked.Add(() => OnUnlockButton(() => UnlessOwned(Buy)));
        UnlockByAdsBtn?.Clicked.Add(() => OnUnlockButton(WatchAd));
    }

    static void OnUnlockButton(Action obtain)
    {
        TutManager.Instance?.HideTutPanel(TutStep.Hair, TutStep.MakeUp);
        obtain();
    }

    // A reward may have given it to her since the list was first opened. Bought again, it would pay her its price and
    // log gold spent that never was.
    void UnlessOwned(Action obtain)
    {
        if (UserDataService.CheckUnlock(itemName)) UnlockAndPutOn();
        else obtain();
    }

    void Buy() => Purchase.WithGold(itemName, price, UnlockAndPutOn);

    // Once the ad has been watched, an item that she has meanwhile been given is paid out in gold instead. An unlock
    // that fails is not reported as one.
    void WatchAd() => RewardedOffer.Make("claim_item", $"#### Failed to claim item {itemName}", () =>
        UserDataService.TryUnlockItem(price, itemName, () =>
        {
            UnlockAndPutOn();
            GAManager.LogEvent("unlock_item_by_ads", GAManager.ItemName, itemName);
        }));

    void UnlockAndPutOn()
    {
        Unlock();
        PutOn();
    }

    void Unlock()
    {
        unlock = true;
        UnlockByGoldBtn?.Node.Active = false;
        UnlockByAdsBtn?.Node.Active = false;
    }

    void PutOn()
    {
        ItemEvent.EquipItem(iconSpr, itemType, itemId);
        Select();
    }
}
