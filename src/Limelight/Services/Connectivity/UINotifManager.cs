namespace Limelight.Services.Connectivity;

/// <summary>The two pop-ups that say why there is no ad. The first child of each is the card, which grows and shrinks.</summary>
public sealed class UINotifManager : Singleton<UINotifManager>, IListener<UINotifEvent>
{
    const float Seconds = .25f;

    public required Node _noAdsPanel, _noInternetPanel;
    public required Button _noAdsExitButton, _noInternetExitButton, _internetSettingButton;

    readonly Dictionary<Node, Tween> motions = [];

    public void OnEvent(UINotifEvent e)
    {
        var panel = e.EventType is UINotifEventType.ShowNoAds or UINotifEventType.HideNoAds ? _noAdsPanel : _noInternetPanel;
        if (e.EventType is UINotifEventType.ShowNoAds or UINotifEventType.ShowNoInternet) Show(panel);
        else Hide(panel);
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    protected override void OnFirstFrame()
    {
        _noAdsExitButton.Clicked.Add(() => Hide(_noAdsPanel));
        _noInternetExitButton.Clicked.Add(() => Hide(_noInternetPanel));
        _internetSettingButton.Clicked.Add(() => NetworkManager.Instance?.OpenWifiSettings());
    }

    void Show(Node panel)
    {
        panel.Active = true;
        panel.Children[0].Scale = 0;
        Resize(panel, 1);
    }

    void Hide(Node panel) => Resize(panel, 0).Then(() => panel.Active = false);

    // The last motion is ended first, or a closing one would take away the pop-up that has just been opened again.
    Tween Resize(Node panel, float scale)
    {
        AudioManager.Play(AudioClipType.ButtonClick);
        motions.GetValueOrDefault(panel)?.Kill();
        return motions[panel] = panel.Children[0].ScaleTo(scale, Seconds);
    }
}
