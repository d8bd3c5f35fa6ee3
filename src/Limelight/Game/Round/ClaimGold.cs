namespace Limelight.Game.Round;

/// <summary>The pay for a show, and the swinging needle that multiplies it for an ad.</summary>
public sealed class ClaimGold : Component
{
    /// <summary>By place.</summary>
    public static readonly IReadOnlyList<int> liGold = [300, 150, 100, 50, 20, 10];

    /// <summary>From 0 to 1.</summary>
    public required Slider needle;

    /// <summary>The plain gold, and the gold under the needle.</summary>
    public required Label goldTxt, goldXTxt;

    /// <summary>The scale: its ranges and their multipliers.</summary>
    public required DictionaryLite<NeedleAngle, float> value;

    /// <summary>Lengths of the scale a second.</summary>
    public required float rotationSpeed;

    public required Button AdsClaimBtn, noThankBtn;

    /// <summary>The multiplier that the needle was last over.</summary>
    public float xValue { get; private set; } = 1.5f;

    public int iGold { get; private set; }

    /// <summary>Whether there is nothing left to claim. It stops the needle.</summary>
    public bool claimed { get; set; } = true;

    /// <param name="rank">0 for first place.</param>
    public void StartRotate(int rank)
    {
        claimed = false;
        iGold = liGold[rank] * (int)BoosterManager.Required.CoinMultiple;
        goldTxt.Text = $"{iGold}";
        Multiply(xValue);
        AudioManager.Play(AudioClipType.ShowReward);
        Run(RotateNeedle());
    }

    public bool CheckRotation(NeedleAngle range) =>
        needle.Value > Math.Min(range.angle1, range.angle2) && needle.Value < Math.Max(range.angle1, range.angle2);

    IEnumerable<Wait> RotateNeedle()
    {
        int direction = 1;
        while (!claimed)
        {
            if (needle.Value >= 1) direction = -1;
            else if (needle.Value <= 0) direction = 1;
            needle.Value += rotationSpeed * direction * Clock.Delta;
            UpdateGoldXTxt();
            yield return Wait.NextFrame;
        }
    }

    void UpdateGoldXTxt()
    {
        foreach (var (range, multiplier) in value.dicts)
        {
            if (!CheckRotation(range)) continue;
            if (multiplier != xValue) Multiply(multiplier);
            return;
        }
    }

    void Multiply(float multiplier)
    {
        xValue = multiplier;
        goldXTxt.Text = $"{(int)(multiplier * iGold)}";
    }

    public readonly record struct NeedleAngle(float angle1, float angle2);
}
