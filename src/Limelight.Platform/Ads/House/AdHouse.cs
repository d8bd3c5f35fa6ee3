namespace Limelight.Platform.Ads.House;

/// <summary>The supply behind every house network: it takes its time, and then has the next campaign or an excuse.</summary>
public sealed class AdHouse(IAdStage stage, NetworkBehaviour behaviour, int firstCampaign = 0)
{
    public const string Name = "House";

    internal static readonly AdError NoFill = new(204, "No fill", "The house has no campaign for this unit.");
    internal static readonly AdError CannotShow = new(500, "The ad could not be shown");

    int served = firstCampaign;

    internal IAdStage Stage => stage;

    internal bool CanShow => behaviour.trouble != Trouble.FailsToShow;

    internal PaidValue Price => new((long)Math.Round(behaviour.revenue * PaidValue.MicrosPerUnit), behaviour.currency, "exact");

    internal void Start(Action<bool> done)
    {
        if (behaviour.trouble != Trouble.NeverStarts)
            Tween.After(behaviour.startSeconds, () => done(behaviour.trouble != Trouble.FailsToStart));
    }

    internal void Fetch(AdFormat format, Action<Campaign?> done) =>
        Fetch(campaign => format is AdFormat.Banner or AdFormat.MRec or AdFormat.Native ? campaign.Picture : campaign.Film, done);

    /// <param name="artwork">What will be shown of the campaign; it is painted in the background while the ad loads.</param>
    internal void Fetch(Func<Campaign, object> artwork, Action<Campaign?> done)
    {
        bool hasStock = behaviour.trouble is Trouble.None or Trouble.FailsToShow;
        var campaign = hasStock ? stage.Campaigns[served++ % stage.Campaigns.Count] : null;
        if (campaign is not null) Workshop.Prepare(artwork(campaign));
        Tween.After(behaviour.loadSeconds, () => done(campaign));
    }
}
