namespace Orvik.Core;

/// <summary>
/// What the remote configuration may tune. The field names are its keys, and the members of the file that keeps the last
/// remote values. Times are in seconds.
/// </summary>
public sealed class GameSettings : SingletonSettingsAsset<GameSettings>
{
    public int inter_ad_countdown = 45;
    public int appopen_ad_countdown = 10;
    public bool remove_ads_app_open = true;
    public bool remove_ads_banner = true;
    public bool remove_ads_inter = true;
    public bool remove_ads_mrec = true;
    public bool remove_ads_rewarded;
    public bool remove_ads_native = true;
    public int first_inter_ad_countdown = 90;
    public int rewarded_reset_inter_ad_countdown = 90;
    public int preparation_countdown = 180;
    public bool require_network = true;
    public int rate_app_after_play_time = 3;
    public string admob_inter_id = "house-inter-extra";
    public string admob_reward_id = "house-rewarded-extra";

    public override string FileName() => "GameSettings.json";

    protected override void OnLoaded()
    {
        Log.Info("GameSettings: enabled");
        LoadFromPersistentData();
    }
}
