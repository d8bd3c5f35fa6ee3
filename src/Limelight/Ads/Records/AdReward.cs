namespace Orvik.Ads;

/// <summary>What a network says a rewarded ad has earned. The game decides the real reward itself.</summary>
public readonly record struct AdReward(string Label, double Amount)
{
    public static implicit operator AdReward(Prize prize) => new(prize.Label, prize.Amount);
}
