/*
 * Runs as a chain of one-second tweens: SetText writes the number and schedules itself with one
 * less, until zero hides the panel and drops a booster. Enabling the panel starts the chain, and
 * BoosterManager restarts it on a gain or a reset.
 */
namespace Limelight.Game.Round.Pickups;

/// <summary>
/// Counts the boosters' panel down. When it runs out, or is declined, a booster is dropped in the room instead.
/// </summary>
public sealed class BoosterUI : Component
{
    public required Label _text;
    public required Button _noThanksButton;

    float _currentCooldown = 15;
    Tween? _cooldownTween;

    public void SetCoolDown(float cooldown) => _currentCooldown = cooldown;

    public void ResetCooldown()
    {
        // In the first show a restart is skipped, though OnEnable still starts the count.
        if (!UserDataService.IsFirstShow) SetText(_currentCooldown);
    }

    public void SetText(float cooldown)
    {
        // Ends the chain already running, or two would write the label by turns.
        _cooldownTween?.Kill();
        if (cooldown <= 0)
        {
            UIManager.Required.HideUI(UIType.GetBooster, UIManager.Pop);
            Drop();
            return;
        }
        _text.Text = $"<color=#72A5FD>Time countdown:</color> <color=#F14BE0>{cooldown}s</color>";
        _cooldownTween = Tween.After(1, () => SetText(cooldown - 1), Node);
    }

    protected override void OnEnable() => SetText(_currentCooldown);

    protected override void OnFirstFrame() => _noThanksButton.Clicked.Add(Drop);

    void Drop()
    {
        _cooldownTween?.Kill();
        BoosterManager.Required._dropSystem.RandomShowBooster();
    }
}
