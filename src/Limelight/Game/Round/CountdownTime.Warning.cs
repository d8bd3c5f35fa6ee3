/*
 * Adds the closing alarm to the dressing clock. StartCountdown calls WarningCountdown once, at
 * 10.9 seconds, and the tweens started there are collected in one list. ResetEffect kills them and
 * restores the resting look, both when the clock stops and when a countdown starts, so
 * NoteRestingLook must have recorded that look first.
 */
namespace Limelight.Game.Round;

// The last ten seconds: big digits, a red and shaking clock, and a more-time button that begs.
public sealed partial class CountdownTime
{
    const int FirstDigit = 10;
    const float BeatSeconds = .5f;

    static readonly Color red = new(1, 0, 0);

    public required Label warningCountdownTxt;
    public required Node clockTrs;

    readonly List<Tween> warning = [];
    Color defaultTextColor, wc_origin;
    Vector3 clockOriginPos;

    public void ResetEffect()
    {
        // Killed before the values are restored, or a running tween would overwrite them.
        warning.ForEach(tween => tween.Kill());
        warning.Clear();
        countdownText.Color = defaultTextColor;
        clockTrs.LocalPosition = clockOriginPos;
        getMoreTimeBtn.Node.Scale = 1;
        warningCountdownTxt.Node.Scale = 0;
    }

    void NoteRestingLook()
    {
        defaultTextColor = countdownText.Color;
        wc_origin = warningCountdownTxt.Color;
        clockOriginPos = clockTrs.LocalPosition;
    }

    void WarningCountdown()
    {
        WarningTextCountdown(FirstDigit);
        warning.AddRange(BlinkTextColor(), ScalingMoreTimeBtn(1.1f), ClockShake());
        Hud.HideUI(UIType.Stylist, UIManager.Pop);
        TutManager.Instance?.HideTutPanel();
    }

    Tween BlinkTextColor() => FadeTextColor(red).BackAndForth();

    Tween FadeTextColor(Color color) => countdownText.ColorTo(color, BeatSeconds);

    Tween ScalingMoreTimeBtn(float scale) => getMoreTimeBtn.Node.ScaleTo(scale, BeatSeconds).BackAndForth();

    Tween ClockShake() => clockTrs.Shake(seconds: 10, strength: 3, vibrato: 10, randomness: 90);

    /// <summary>
    /// Shows one digit, then calls itself for the next until 0. Each sequence lasts .2 + .7 + .1 =
    /// 1 second, so 10 down to 1 takes ten seconds, starting as the clock itself turns to 00:10.
    /// </summary>
    void WarningTextCountdown(int i)
    {
        if (i == 0) return;
        var digit = warningCountdownTxt.Node;
        warningCountdownTxt.Text = $"{i}";
        warningCountdownTxt.Color = wc_origin.WithAlpha(.2f);
        digit.Scale = 1;
        warning.Add(warningCountdownTxt.ColorTo(wc_origin, .15f));
        warning.Add(Tween.Sequence(digit, digit.ScaleTo(.7f, .2f), digit.ScaleTo(.625f, .7f), digit.ScaleTo(0, .1f))
            .Then(() => WarningTextCountdown(i - 1)));
    }
}
