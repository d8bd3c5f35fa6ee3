namespace Limelight.Game.Round;

/// <summary>One contestant in the results. The player's row shows her boosters, and then counts them in.</summary>
public sealed class ResultsRow : Component
{
    const float CountUpDelay = 5;

    public required Label place, player, star, gold;

    /// <summary>Marks the player's row.</summary>
    public Node? userOutLine;

    /// <param name="rank">0 for first place.</param>
    public void SetInfor(int rank, string playerName, int star)
    {
        bool isYou = playerName == Player.DisplayName;
        place.Text = $"{rank + 1}";
        player.Text = playerName;
        userOutLine?.Active = isYou;
        Show(this.star, star, isYou ? BoosterManager.Required.StarMultiple : 1);
        Show(gold, ClaimGold.liGold[rank], isYou ? BoosterManager.Required.CoinMultiple : 1);
    }

    void Show(Label label, int amount, float multiplier)
    {
        label.Text = multiplier > 1 ? $"{amount} x{multiplier}" : $"{amount}";
        if (multiplier > 1) Tween.Over(Node, seconds: 1, CountUp).Delayed(CountUpDelay);

        void CountUp(float t) => label.Text = $"{MathF.Round(float.Lerp(amount, amount * multiplier, t))}";
    }
}
