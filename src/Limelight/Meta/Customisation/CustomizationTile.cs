namespace Limelight.Meta.Customisation;

/// <summary>A choice on the customisation screen: free, bought, had for an ad, or earned by an achievement.</summary>
public abstract class CustomizationTile : Component
{
    /// <summary>What the saved choice, the unlock's name and an achievement know it by.</summary>
    public required int uiID;

    public required UnlockBy unlockBy;
    public required int price;
    public required Parts parts;

    Action equip = null!, unequip = null!;

    public bool isBeingUsed { get; private set; }

    protected abstract Wording Names { get; }

    string UnlockName => Names.Unlock + uiID;

    bool IsOwned => unlockBy == UnlockBy.Free || UserDataService.CheckUnlock(UnlockName) || GameManager.InTestMode;

    public void SetUpButton(Action equip, Action unequip)
    {
        (this.equip, this.unequip) = (equip, unequip);
        parts.unselectBtn.Clicked.Add(Unselect);
        foreach (var button in (Button[])[parts.onclickBtn, parts.goldUnlockBtn, parts.adsUnlockBtn]) button.Clicked.Add(OnClick);
        ShowLock(IsOwned ? UnlockBy.Free : unlockBy);
    }

    public void Unlock() => ShowLock(UnlockBy.Free);

    public void OnClick()
    {
        if (isBeingUsed) return;
        if (IsOwned) Select();
        else if (unlockBy == UnlockBy.Ads) OfferAd();
        else if (unlockBy == UnlockBy.Gold) BuyWithGold();
    }

    /// <param name="equipNow">Without it, the tile is only marked.</param>
    public void Select(bool equipNow = true)
    {
        if (equipNow) Equip();
        ShowSelected(true);
    }

    public void Equip() => equip();

    public void Unselect()
    {
        unequip();
        ShowSelected(false);
    }

    void BuyWithGold() => Buy(then: () => GAManager.VirtualCurrencySpent(GAManager.Gold, price, Names.ForGold + uiID));

    // Reported once the unlock has happened: an ad watched for a price that she cannot pay claims nothing.
    void OfferAd() => RewardedOffer.Make(Names.Placement, $"#### Failed to claim {Names.InLog}{uiID}", () =>
        Buy(then: () => GAManager.LogEvent($"{Names.Placement}_by_ads", GAManager.ItemName, Names.ForAd + uiID)));

    void Buy(Action then) => UserDataService.TryUnlockItem(price, UnlockName, () =>
    {
        Unlock();
        Select();
        parts.rewardImage.Sprite = parts.thumbImg.Sprite;
        RewardEvent.OnreceiveReward([parts.reward]);
        AudioManager.Play(AudioClipType.ShowReward);
        then();
    });

    void ShowLock(UnlockBy kind)
    {
        parts.lockOverlay.Active = kind != UnlockBy.Free;
        parts.lockAchievement.Active = kind == UnlockBy.Achievement;
        parts.goldUnlockBtn.Node.Active = kind == UnlockBy.Gold;
        parts.adsUnlockBtn.Node.Active = kind == UnlockBy.Ads;
    }

    void ShowSelected(bool selected) => isBeingUsed = parts.outLine.Active = parts.unselectBtn.Node.Active = selected;

    /// <summary>The widgets of a tile, which are the same for both kinds.</summary>
    public sealed class Parts : IOwned
    {
        public required Image thumbImg;
        public required Node lockOverlay, lockAchievement, outLine;
        public required Button onclickBtn, unselectBtn, adsUnlockBtn, goldUnlockBtn;

        /// <summary>What the rewards pop-up copies, and the picture on it.</summary>
        public required Node reward;
        public required Image rewardImage;
    }

    /// <summary>The ad's placement, and what stands before the tile's id in the record, in analytics and in the log.</summary>
    protected sealed record Wording(string Placement, string Unlock, string ForGold, string ForAd, string InLog);
}
