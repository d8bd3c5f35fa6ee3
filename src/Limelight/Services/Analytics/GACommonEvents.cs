/*
 * Holds the event names that GAManager's ad handlers send. Each constant takes its value from its
 * own identifier through nameof, so renaming a constant also renames the event that analytics
 * receives. The names go by ad format and then by stage, such as load, show, click and impression.
 */
namespace Orvik.Firebase.Analytics;

/// <summary>The names of the ad events.</summary>
public static class GACommonEvents
{
    public const string ad_appopen_impression = nameof(ad_appopen_impression);
    public const string ad_banner_impression = nameof(ad_banner_impression);
    public const string ad_mrec_impression = nameof(ad_mrec_impression);

    public const string ad_inter_call = nameof(ad_inter_call);
    public const string ad_inter_load_fail = nameof(ad_inter_load_fail);
    public const string ad_inter_load_success = nameof(ad_inter_load_success);
    public const string ad_inter_show_fail = nameof(ad_inter_show_fail);
    public const string ad_inter_show_success = nameof(ad_inter_show_success);
    public const string ad_inter_click = nameof(ad_inter_click);
    public const string ad_inter_impression = nameof(ad_inter_impression);

    /// <summary>
    /// Sent with the ad unit alone, whereas the interstitial and rewarded load failures also carry
    /// an error code and message.
    /// </summary>
    public const string ad_native_load_fail = nameof(ad_native_load_fail);
    public const string ad_native_load_success = nameof(ad_native_load_success);
    public const string ad_native_impression = nameof(ad_native_impression);

    public const string ad_rewarded_call = nameof(ad_rewarded_call);
    public const string ad_rewarded_load_fail = nameof(ad_rewarded_load_fail);
    public const string ad_rewarded_load_success = nameof(ad_rewarded_load_success);
    public const string ad_rewarded_show_fail = nameof(ad_rewarded_show_fail);
    public const string ad_rewarded_show_success = nameof(ad_rewarded_show_success);
    public const string ad_rewarded_complete = nameof(ad_rewarded_complete);
    public const string ad_rewarded_click = nameof(ad_rewarded_click);
    public const string ad_rewarded_impression = nameof(ad_rewarded_impression);

    /// <summary>
    /// Goes out alongside the format's own impression event, with the same revenue parameters.
    /// </summary>
    public const string ad_impression = nameof(ad_impression);
    /// <summary>
    /// The third event of an impression, which adds placement and country code to the revenue
    /// parameters.
    /// </summary>
    public const string ad_impression_orvik_max = nameof(ad_impression_orvik_max);
}
