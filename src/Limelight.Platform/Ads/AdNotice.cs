namespace Limelight.Platform.Ads;

/// <summary>What can happen to an ad.</summary>
public enum AdNews { Loaded, LoadFailed, Displayed, DisplayFailed, Seen, Paid, Clicked, Rewarded, Closed, Expanded, Collapsed }

/// <summary>One report of a network. A failure carries its error, a payment its value, a reward its prize.</summary>
public sealed record AdNotice(AdNews News, AdFormat Format, string UnitId)
{
    public AdError? Error { get; init; }
    public PaidValue Value { get; init; }
    public Prize Prize { get; init; }

    /// <summary>The network that filled the ad.</summary>
    public string Source { get; init; } = "";

    public string Placement { get; init; } = "";
}

public sealed record AdError(int Code, string Message, string Details = "");

/// <summary>What one impression earned, in millionths of its currency.</summary>
public readonly record struct PaidValue(long Micros, string Currency, string Precision)
{
    public const double MicrosPerUnit = 1_000_000;

    public double Amount => Micros / MicrosPerUnit;
}

public readonly record struct Prize(string Label, int Amount);
