/*
 * Puts up short notices over the HUD that go away by themselves. ShowIntroduce and
 * ShowIncreaseResource set any words needed and leave the rest to ShowNotifi, which grows a node
 * from the notifications table and later shrinks it. The voting countdown has its own label and
 * timer, and stays up until it runs out or HideGradingTime is called.
 */
namespace Limelight.Game.UI;

// What comes up for a moment and goes by itself.
public sealed partial class UIManager
{
    const float IntroductionSeconds = 2, GainSeconds = 1;

    static readonly string[] botIntroduces = ["Take a look at ", "Head over to ", "Next up is "];

    public SerializableDictionary<NotifiType, Node> notifications = new();

    public required Label gradingCountdownTxt, botIntroduceTxt, increaseGoldTxt, increaseStarTxt;

    /// <summary>The counters, which the reward effects keep.</summary>
    public Label? goldTxt, starTxt;

    Tween? tGradingTimeDelaycall;

    /// <summary>A notice that is already up is left as it is.</summary>
    public void ShowNotifi(NotifiType type, float hideTime)
    {
        // A type with no node in the table also ends here.
        if (notifications.GetValueByKey(type) is not { Active: false } notice) return;
        notice.Active = true;
        notice.ScaleTo(1, Pop);
        notice.ScaleTo(0, Pop).Delayed(hideTime).Then(() => notice.Active = false);
    }

    /// <summary>
    /// Calls itself each second with one less: from 2 it shows 2s, 1s, then "Vote completed", and
    /// hides a second later.
    /// </summary>
    public void ShowGradingTime(int i)
    {
        gradingCountdownTxt.Node.Active = true;
        gradingCountdownTxt.Text = i > 0 ? $"You have {i}s to vote" : "Vote completed";
        tGradingTimeDelaycall = Tween.After(1, i > 0 ? () => ShowGradingTime(i - 1) : HideGradingTime, Node);
    }

    public void HideGradingTime()
    {
        // Without this, a pending step would bring the label back.
        tGradingTimeDelaycall?.Kill();
        gradingCountdownTxt.Node.Active = false;
    }

    public void ShowIntroduce(bool isPlayer, string characterName)
    {
        if (!isPlayer) botIntroduceTxt.Text = World.Random.Pick(botIntroduces) + characterName;
        ShowNotifi(isPlayer ? NotifiType.UserIntroduce : NotifiType.BotIntroduce, IntroductionSeconds);
    }

    public void ShowIncreaseResource(int gold, int star)
    {
        increaseGoldTxt.Text = $"+{gold}";
        ShowNotifi(NotifiType.AddGold, GainSeconds);
        if (star <= 0) return;
        increaseStarTxt.Text = $"+{star}";
        ShowNotifi(NotifiType.AddStar, GainSeconds);
    }
}
