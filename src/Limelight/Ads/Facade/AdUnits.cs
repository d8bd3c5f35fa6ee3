namespace Orvik.Ads;

/// <summary>The registered units of one format, and the remote switch that turns the format off.</summary>
class AdUnits(AdFormat format, Func<GameSettings, bool> isRemoved)
{
    public ListSerializedDictionary<string, AdUnitInfo> Registry { get; } = [];

    public bool IsRemoved => isRemoved(GameSettings.Required);

    protected AdFormat Format => format;

    /// <exception cref="KeyNotFoundException">No unit has this id.</exception>
    public AdUnitInfo this[string adUnitId] => Registry.GetValueOrDefault(adUnitId)
        ?? throw new KeyNotFoundException($"AdsManager:Get{format}AdUnitInfo: AdUnit \"{adUnitId}\" not found");

    public void Replace(string adUnitId, AdUnitInfo unit)
    {
        Registry.Remove(adUnitId);
        if (adUnitId != "") Registry.Add(adUnitId, unit);
    }
}
