/*
 * Turns a bare piece of news into a full notice, so that a derived ad says only what happened and
 * Report adds the unit, placement, price, prize or error. Destroy merely sets a flag, which the
 * derived classes check for themselves.
 */
namespace Limelight.Platform.Ads.House;

/// <summary>What the house's ads of every format share: who they are, and how they report.</summary>
abstract class HouseAd(AdHouse house, AdFormat format, string unitId) : IAd
{
    static readonly Prize Prize = new("reward", 1);

    public event Action<AdNotice>? Reported;

    public string Placement { get; set; } = "";

    protected AdHouse House => house;
    protected AdFormat Format => format;
    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void Report(AdNews news) => Reported?.Invoke(new(news, format, unitId)
    {
        Error = news switch { AdNews.LoadFailed => AdHouse.NoFill, AdNews.DisplayFailed => AdHouse.CannotShow, _ => null },
        Value = news == AdNews.Paid ? house.Price : default,
        Prize = news == AdNews.Rewarded ? Prize : default,
        Source = AdHouse.Name,
        Placement = Placement,
    });

    /// <summary>
    /// Nothing here stops a second count, so the callers keep their own guard.
    /// </summary>
    protected void CountImpression()
    {
        Report(AdNews.Seen);
        Report(AdNews.Paid);
    }
}
