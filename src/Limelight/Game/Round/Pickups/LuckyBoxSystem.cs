namespace Limelight.Game.Round.Pickups;

/// <summary>Gives the player, one box at a time, each of a list of items that she does not own yet.</summary>
public sealed class LuckyBoxSystem : Component
{
    const float ReturnSeconds = 30, PanelSeconds = 3;

    /// <summary>In the order they are given.</summary>
    public required List<LuckyBoxItem> items;

    public required LuckyBox luckyBox;
    public required List<Node> luckyBoxPos;

    /// <summary>The panel that shows what was in the box.</summary>
    public required Image iconImg, itemBgImg;

    /// <summary>For an item that she has bought in the meantime, and is paid for instead.</summary>
    public required Label goldTxt;

    public required Texture coinIconSpr, goldBg, itemBg;

    /// <summary>What is in the box; nothing once she owns them all.</summary>
    LuckyBoxItem? reward;

    public void ShowLockyBox()
    {
        if (reward is null) return;
        (luckyBox.Node.Position, luckyBox.Node.Active) = (World.Random.Pick(luckyBoxPos).Position, true);
    }

    public void LoadReward() =>
        reward = items.Find(entry => entry.unlockBy != UnlockBy.Ads && !UserDataService.CheckUnlock(entry.item.itemName));

    /// <summary>The ring is full. Where a dropped item now asks for its ad, the box goes straight on.</summary>
    public void UnlockAndEquipItem1() => UnlockAndEquipItem2();

    public void UnlockAndEquipItem2()
    {
        if (reward is not var (icon, item, _)) return;
        UINotifEvent.OnHandleNoAds(false);
        FillPanel(icon, item.itemName);
        UserDataService.TryUnlockItem(price: 0, item.itemName, () =>
        {
            ItemEvent.EquipItem(icon, item.itemType, item.itemID);
            LoadReward();
            HideAndShowAfterTime();
            UIManager.Required.ShowUI(UIType.ReceivedPanel, UIManager.Pop);
            Tween.After(PanelSeconds, () => UIManager.Required.HideUI(UIType.ReceivedPanel, UIManager.Pop), Node);
        });

        TutManager.Instance?.HideTutPanel(TutStep.Equip, TutStep.Move);
        if (TutManager.Instance is { TutData.Step: TutStep.Equip } tutorial) tutorial.ShowTutPanel(TutStep.Colour);
    }

    protected override void OnFirstFrame()
    {
        luckyBox.system = this;
        LoadReward();
    }

    void HideAndShowAfterTime()
    {
        luckyBox.Node.Active = false;
        Tween.After(ReturnSeconds, ShowLockyBox, Node);
    }

    void FillPanel(Texture icon, string itemName)
    {
        bool owned = UserDataService.CheckUnlock(itemName);
        goldTxt.Node.Active = owned;
        (iconImg.Sprite, itemBgImg.Sprite) = owned ? (coinIconSpr, goldBg) : (icon, itemBg);
        if (!owned) return;

        int price = ItemEventRS.GetItemPrice(itemName);
        goldTxt.Text = $"{price}";
        UIManager.Required.ShowIncreaseResource(price, star: 0);
    }

    public sealed record LuckyBoxItem(Texture icon, ItemInfor item, UnlockBy unlockBy);
}
