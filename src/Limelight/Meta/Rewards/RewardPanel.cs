namespace Limelight.Meta.Rewards;

/// <summary>A ladder of rewards: its entry in the lobby, with a badge while a card can be claimed, and its pop-up.</summary>
public abstract class RewardPanel : Component
{
    const float ScaleSeconds = .25f;

    /// <summary>The pop-up; its first child is what scales in and out.</summary>
    public required Node _panel;

    public required Node _notiImage;
    public required Button _openButton, _exitButton;

    bool _canUpdate = true;
    Tween? scaling;

    protected static LoginManager Manager => LoginManager.Required;

    protected abstract IReadOnlyList<RewardCard> Cards { get; }

    /// <summary>The button in the lobby.</summary>
    protected Node Entry => Node.Children[0];

    protected bool AnyIsAvailable => Cards.Any(card => card.IsAvailable);

    /// <summary>Has the cards and the badge brought up to date with the record at the next frame.</summary>
    public void MarkRewardStatusDirty() => _canUpdate = true;

    protected void ShowPanel()
    {
        Entry.Active = true;
        ShowHomeAd(false);
        _panel.Active = true;
        Scale(from: 0, to: 1).Then(OnOpened);
    }

    protected void HidePanel() => Scale(from: 1, to: 0).Then(() =>
    {
        _panel.Active = false;
        ShowHomeAd(true);
    });

    protected void LayOutCards()
    {
        foreach (var card in Cards) card.SetupUI();
    }

    protected abstract void OnOpened();

    protected abstract void Refresh();

    protected override void OnFirstFrame()
    {
        _openButton.Clicked.Add(ShowPanel);
        _exitButton.Clicked.Add(HidePanel);
    }

    protected override void OnFrame()
    {
        if (!_canUpdate || !Manager.IsLoadDataDone()) return;
        _canUpdate = false;
        Refresh();
    }

    static void ShowHomeAd(bool show) => NativeAdsManager.Instance?.NativeAdsToggleByLocation(NativeAdsLocation.Home, show);

    Tween Scale(float from, float to)
    {
        scaling?.Kill();
        _panel.Children[0].Scale = from;
        return scaling = _panel.Children[0].ScaleTo(to, ScaleSeconds);
    }
}
