namespace Orvik.Ads;

/// <summary>One registered ad unit: who serves it, and how its loading is going.</summary>
public sealed class AdUnitInfo
{
    public required AdsMediation adsMediation;

    /// <summary>Failed loads since the last good one.</summary>
    public int currentNumberOfRetries;

    /// <summary>Where the wait between two attempts stops doubling. The attempts themselves never stop.</summary>
    public int maximumNumberOfRetries = 5;

    public bool isLoading;

    /// <summary>In seconds.</summary>
    public int GetAdRetryDelay() =>
        currentNumberOfRetries == 0 ? 0 : (int)Math.Pow(2, Math.Min(maximumNumberOfRetries, currentNumberOfRetries));

    public void CountAdRetryAttempt(bool reset)
    {
        currentNumberOfRetries = reset ? 0 : currentNumberOfRetries + 1;
        isLoading = false;
    }
}

public enum AdStatus { None, Loading }

public enum AdType { AppOpenAd, BannerAd, InterAd, RewardedAd }
