namespace Orvik.Ads;

/// <summary>
/// How an adapter reports on one format. Every slot takes the unit's id first, and is raised on the main thread.
/// </summary>
public sealed class AdEventCallbacks
{
    public Action<string>? _onAdLoadedEvent, _onAdDisplayedEvent, _onAdClickedEvent, _onAdClosedEvent;
    public Action<string>? _onAdExpandedEvent, _onAdCollapsedEvent;
    public Action<string, AdErrorInfo>? _onAdLoadFailedEvent, _onAdFailedToDisplayEvent;
    public Action<string, AdRevenueInfo>? _onAdImpressionEvent;
    public Action<string, AdReward>? _onAdReceivedRewardEvent;

    /// <summary>Raises the slot that a network's report belongs in.</summary>
    /// <param name="revenueOf">Each network books its payments in its own way.</param>
    internal void Raise(AdNotice notice, Func<AdNotice, AdRevenueInfo> revenueOf)
    {
        string id = notice.UnitId;
        switch (notice.News)
        {
            case AdNews.Loaded: _onAdLoadedEvent?.Invoke(id); break;
            case AdNews.LoadFailed: _onAdLoadFailedEvent?.Invoke(id, notice.Error!); break;
            case AdNews.Displayed: _onAdDisplayedEvent?.Invoke(id); break;
            case AdNews.DisplayFailed: _onAdFailedToDisplayEvent?.Invoke(id, notice.Error!); break;
            case AdNews.Clicked: _onAdClickedEvent?.Invoke(id); break;
            case AdNews.Paid: _onAdImpressionEvent?.Invoke(id, revenueOf(notice)); break;
            case AdNews.Rewarded: _onAdReceivedRewardEvent?.Invoke(id, notice.Prize); break;
            case AdNews.Closed: _onAdClosedEvent?.Invoke(id); break;
            case AdNews.Expanded: _onAdExpandedEvent?.Invoke(id); break;
            case AdNews.Collapsed: _onAdCollapsedEvent?.Invoke(id); break;
        }
    }
}
