/*
 * Keeps at most one native ad on a scene node. Fetch asks the service for an ad, Receive decides
 * whether the answer can be used, and Show fills the display with its pieces and raises Loaded.
 * With autoFetch the first frame makes the request, unless Fetch has been called before then.
 * While an ad is held and not hidden, OnFrame marks it as seen, and the ad's own notices come back
 * through Forward as the holder's signals.
 */
namespace Limelight.Platform.Ads;

/// <summary>The pieces of a scene that a holder puts its ad into.</summary>
public sealed record NativeAdDisplay(Node Root, Image Icon, Image BigImage, Label Headline, Label CallToAction);

/// <summary>Fetches a native ad and shows it by itself, in the interface or in the 3D scene.</summary>
public sealed class NativeAdHolder : Component
{
    public required string adTag;
    public required NativeAdDisplay display;
    public bool autoFetch = true;

    /// <summary>Whether it stands in the 3D scene, where it counts as seen only once the camera has dwelt on it.</summary>
    public bool isImmersive;

    public readonly Signal Requested = new();
    public readonly Signal<object, INativeAd> Loaded = new();
    public readonly Signal<AdError> LoadFailed = new();
    public readonly Signal<object, EventArgs> Impression = new(), Clicked = new();
    public readonly Signal<PaidValue> Paid = new();

    INativeAd? ad;
    Attention attention;
    /// <summary>
    /// Fetch sets hasAsked and nothing clears it, so autoFetch makes one request at most, even when
    /// that one fails.
    /// </summary>
    bool hasAsked, isHidden;

    public bool IsLoaded => ad is not null;

    public void Fetch()
    {
        hasAsked = true;
        Requested.Raise();
        var service = Outside.Get<INativeAdService>();
        service.LoadNative(service.FallbackUnitId, Receive);
    }

    public void Hide() => SetHidden(true);

    public void UnHide() => SetHidden(false);

    protected override void OnCreate() => display.Root.Active = false;

    protected override void OnFrame()
    {
        if (autoFetch && !hasAsked) Fetch();
        if (ad is not null && !isHidden && (!isImmersive || attention.Catches(Node, Camera.Main))) ad.MarkSeen();
    }

    protected override void OnDestroy() => ad?.Destroy();

    void SetHidden(bool hidden)
    {
        isHidden = hidden;
        // Un-hiding before an ad has arrived shows nothing yet; Show comes through here again once
        // there is one.
        display.Root.Active = !hidden && IsLoaded;
    }

    void Receive(INativeAd? arrival, AdError? error)
    {
        // The answer can come after OnDestroy has run, and then nobody else would release the ad.
        if (IsDestroyed) arrival?.Destroy();
        else if (arrival is null) LoadFailed.Raise(error!);
        else if (!arrival.Register(display.Root)) LoadFailed.Raise(new(0, "The ad refused its display"));
        else Show(arrival);
    }

    void Show(INativeAd arrival)
    {
        // The earlier ad goes only now that its successor has registered, so a failed fetch leaves
        // it on display. Attention starts afresh, since dwelling on the old ad must not count for
        // the new one.
        ad?.Destroy();
        (ad, attention) = (arrival, default);
        display.Icon.Sprite = ad.Content.Icon;
        display.BigImage.Sprite = ad.Content.Picture;
        display.Headline.Text = ad.Content.Headline;
        display.CallToAction.Text = ad.Content.CallToAction;
        display.Icon.Enabled = ad.Content.Icon is not null;
        ad.Reported += Forward;
        SetHidden(isHidden);
        Loaded.Raise(this, ad);
    }

    void Forward(AdNotice notice)
    {
        switch (notice.News)
        {
            case AdNews.Seen: Impression.Raise(this, EventArgs.Empty); break;
            case AdNews.Clicked: Clicked.Raise(this, EventArgs.Empty); break;
            case AdNews.Paid: Paid.Raise(notice.Value); break;
        }
    }
}
