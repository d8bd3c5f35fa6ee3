namespace Orvik.Ads;

/// <summary>The one ad of a full-screen format that <see cref="AdmobMediation"/> holds.</summary>
/// <param name="name">The format, as it begins a sentence of the log.</param>
sealed class HeldAd(AdFormat format, string name)
{
    IFullScreenAd? ad;
    DateTimeOffset? expireTime;

    public AdFormat Format => format;
    public string Name => name;

    /// <summary>How long an ad stays fit to show; with none, for as long as the network says.</summary>
    public TimeSpan? Lifetime { get; init; }

    public bool IsReady => ad is { CanShow: true } && (expireTime is null || Clock.Now < expireTime);

    public void Keep(IFullScreenAd loaded, Action<AdNotice> listener)
    {
        ad = loaded;
        expireTime = Clock.Now + Lifetime;
        ad.Reported += listener;
        ad.Reported += notice =>
        {
            if (notice.News == AdNews.Seen) Log.Info($"AdmobMediation: {name} ad recorded an impression.");
        };
    }

    public void Show(string askedLine, string showingLine)
    {
        Log.Info(askedLine);
        if (!IsReady) return;
        Log.Info(showingLine);
        ad!.Show();
    }

    public void Destroy()
    {
        if (ad is null) return;
        Log.Info($"AdmobMediation: Destroying {name.ToLowerInvariant()} ad.");
        ad.Destroy();
        ad = null;
    }
}
