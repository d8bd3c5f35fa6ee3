namespace Orvik.Ads;

/// <summary>The units of a format that is loaded ahead of its show: one load at a time each, and again after a failure.</summary>
sealed class FullScreenAdUnits(AdFormat format, Func<GameSettings, bool> isRemoved) : AdUnits(format, isRemoved)
{
    public required Func<AdsMediation, string, bool> AdapterIsReady { get; init; }
    public required Func<AdsMediation, string, IEnumerable<Wait>> AdapterLoad { get; init; }

    /// <summary>Whether the unit's adapter has an ad for it, whatever the pacing says.</summary>
    public bool HasAd(string adUnitId)
    {
        if (adUnitId != "") return AdapterIsReady(this[adUnitId].adsMediation, adUnitId);
        Log.Warning($"AdsManager:Is{Format}AdReady: ad unit id is null or empty");
        return false;
    }

    public void Load(string adUnitId) => AdsManager.Instance.Run(Loading(adUnitId));

    public void LoadIfEmpty(string adUnitId)
    {
        if (!IsRemoved && !AdapterIsReady(this[adUnitId].adsMediation, adUnitId)) Load(adUnitId);
    }

    public void OnLoaded(string adUnitId) => this[adUnitId].CountAdRetryAttempt(reset: true);

    public void OnLoadFailed(string adUnitId)
    {
        this[adUnitId].CountAdRetryAttempt(reset: false);
        Load(adUnitId);
    }

    // The unit stays marked as loading until its adapter reports the outcome.
    IEnumerable<Wait> Loading(string adUnitId)
    {
        string speaker = $"AdsManager:Internal_Load{Format}Ad";
        var unit = this[adUnitId];
        if (unit.isLoading)
        {
            Log.Warning($"{speaker}: Ad \"{adUnitId}\" on loading");
            yield break;
        }
        if (!NeedsLoad(unit, adUnitId, speaker)) yield break;

        unit.isLoading = true;
        yield return Wait.Seconds(unit.GetAdRetryDelay());
        Log.Info($"{speaker}: loading {(Format == AdFormat.Inter ? "$" : "")}{adUnitId}");
        foreach (var wait in AdapterLoad(unit.adsMediation, adUnitId)) yield return wait;
    }

    bool NeedsLoad(AdUnitInfo unit, string adUnitId, string speaker)
    {
        if (IsRemoved)
        {
            Log.Info($"{speaker}: ads removed");
            return false;
        }
        if (adUnitId == "")
        {
            Action<string> complain = Format == AdFormat.Rewarded ? Log.Warning : Log.Error;
            complain($"{speaker}: ad unit id is null or empty");
            return false;
        }
        if (Format != AdFormat.AppOpen) Log.Info($"{speaker}: start to load");
        return !AdapterIsReady(unit.adsMediation, adUnitId);
    }
}
