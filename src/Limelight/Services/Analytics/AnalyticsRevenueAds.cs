/*
 * Adds up the revenue of full-screen ads in World.Preferences and sends an event whenever a
 * threshold's count is full. GAManager passes in each interstitial and rewarded impression. The
 * two thresholds run side by side, each with its own stored count and sum, so that, from zero, the
 * tenth ad completes both.
 */
namespace Limelight.Services.Analytics;

/// <summary>Reports what every five full-screen ads earned together, and every ten. The counts outlast the run.</summary>
public static class AnalyticsRevenueAds
{
    public static void SendEventAdsThreshold(AdReportInfo report)
    {
        SendEventThreshold(report.adRevenueInfo!, 5);
        SendEventThreshold(report.adRevenueInfo!, 10);
    }

    static void SendEventThreshold(AdRevenueInfo paid, int threshold)
    {
        // Counted before the comparison, so this ad is included: with threshold 5 and 4 stored,
        // the count becomes 5 and the event goes out now.
        SetNumberShowAds(threshold, 1);
        double sum = GetRevenueCache(threshold) + paid.Value;
        int count = GetNumberShowAds(threshold);
        Log.Info($"log_number_{count}");
        if (count < threshold)
        {
            SetRevenueCache(threshold, sum);
            return;
        }
        Report(paid, threshold, sum);
        SetRevenueCache(threshold, 0);
        SetNumberShowAds(threshold, -count);
    }

    static int GetNumberShowAds(int threshold) => World.Preferences.GetInt($"NumberShowAdsThre{threshold}");

    /// <param name="numberAds">Is added to the stored count.</param>
    static void SetNumberShowAds(int threshold, int numberAds)
    {
        // Long arithmetic keeps a count at int.MaxValue from wrapping round to a negative number.
        long count = (long)GetNumberShowAds(threshold) + numberAds;
        World.Preferences.Set($"NumberShowAdsThre{threshold}", Math.Min(count, int.MaxValue));
    }

    static double GetRevenueCache(int threshold) => World.Preferences.GetNumber($"revenueAd{threshold}");

    static void SetRevenueCache(int threshold, double rev) => World.Preferences.Set($"revenueAd{threshold}", (float)rev);

    /// <summary>
    /// Only the value covers the whole round; source, unit, placement and format are those of the
    /// ad that completed it.
    /// </summary>
    static void Report(AdRevenueInfo latest, int threshold, double sum)
    {
        Log.Info($"log_ads_{threshold}");
        Log.Info($"log_rev_{sum}");
        GAManager.LogEvent($"ad_impression_threshold_{threshold}",
        [
            ("ad_platform", "applovin"), ("ad_source", latest.AdSource), ("ad_unit_name", latest.AdUnitName),
            ("currency", "USD"), ("value", sum), ("placement", latest.Placement),
            ("country_code", GAManager.CountryCode), ("ad_format", latest.AdFormat),
        ]);
    }
}
