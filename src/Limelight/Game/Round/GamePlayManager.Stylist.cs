namespace Limelight.Game.Round;

// The stylist, who can be called for an ad from the second show on, for as long as there is something to improve.
public sealed partial class GamePlayManager
{
    const float StylistRestSeconds = 1.25f;

    public required ItemInforManager itemInforManager;

    /// <summary>The HUD's button, and the pop-up's.</summary>
    public required Button stylistBtn, stylistBtn2;

    /// <summary>Drains over the pop-up's button, which grants nothing meanwhile.</summary>
    public required Image stylistCoutdown;

    public void StylistEquipItem()
    {
        itemInforManager.StylistEquipItem([.. player.g_currentItemEquip.Values], player.GetMainItemType(), player.emoScore);
        uiManager.ShowUI(UIType.WearingPanel, UIManager.Pop);
    }

    /// <summary>Whether she has nothing left to offer.</summary>
    public bool HideStylistButton()
    {
        bool perfect = player.AllItemPerfect();
        int whole = itemInforManager.ItemCount(player.GetMainItemType()), worn = player.CountItemEquip();
        Log.Info($"all item perfect{perfect}full item{whole}{worn}");
        return player.emoScore == Grade.Perfect && (worn > whole || worn == whole && perfect);
    }

    public void StylistButtonActive()
    {
        if (UserDataService.IsFirstShow || !IsDressing) return;
        if (HideStylistButton()) uiManager.HideUI(UIType.StylistBtn);
        else uiManager.ShowUI(UIType.StylistBtn);
    }

    /// <summary>Begins the show as soon as her pop-up is out of the way.</summary>
    public IEnumerable<Wait> WaitHideStylistUI()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !uiManager.CheckUIShow(UIType.Stylist));
        ShowTime();
    }

    void CallStylist()
    {
        StylistEquipItem();
        uiManager.HideUI(UIType.Stylist, UIManager.Pop);
    }

    void CallStylistAgain()
    {
        if (stylistCoutdown.FillAmount > 0) return;
        stylistCoutdown.FillAmount = 1;
        StylistEquipItem();
        stylistCoutdown.FillTo(0, StylistRestSeconds);
    }
}
