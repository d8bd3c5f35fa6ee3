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
        string countKey = $"NumberShowAdsThre{threshold}", revenueKey = $"revenueAd{threshold}";
        long count = World.Preferences.GetInt(countKey) + 1L;
        double sum = World.Preferences.GetNumber(revenueKey) + paid.Value;
        Log.Info($"log_number_{count}");
        if (count >= threshold)
        {
            Report(paid, threshold, sum);
            (count, sum) = (0, 0);
        }
        World.Preferences.Set(countKey, count);
        World.Preferences.Set(revenueKey, (float)sum);
    }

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
