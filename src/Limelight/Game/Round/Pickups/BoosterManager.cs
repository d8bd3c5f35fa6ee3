/*
 * Holds the show's star and coin multipliers, each 1 until its booster is gained and 2 afterwards.
 * A paid ad leads from Booster.RunBoost to Gain, which raises the multiplier, marks the HUD offer
 * as gained, takes the pickup out of the room and restarts the countdown. Booster.CanShowBooster
 * reads the multiplier back, and takes exactly 1 to mean still on offer.
 */
namespace Limelight.Game.Round.Pickups;

/// <summary>What this show's stars and gold are multiplied by.</summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    const float Boost = 2;

    /// <summary>The two offers on the HUD.</summary>
    public required Booster _boosterStar, _boosterCoin;

    public required BoosterUI _boosterUI;
    public required BoosterDropSystem _dropSystem;

    /// <summary>How long the offers stay up before one is dropped in the room.</summary>
    public required float _resetCooldown;

    public float StarMultiple { get; private set; } = 1;
    public float CoinMultiple { get; private set; } = 1;

    public float MultipleOf(BoosterType type) => type == BoosterType.Star ? StarMultiple : CoinMultiple;

    public bool HasAllBoosters() => !_boosterStar.CanShowBooster() && !_boosterCoin.CanShowBooster();

    public void Gain(BoosterType type)
    {
        if (type == BoosterType.Star)
        {
            StarMultiple = Boost;
            _boosterStar.ShowGained(true);
            _dropSystem.HideStarBooster();
        }
        else
        {
            CoinMultiple = Boost;
            _boosterCoin.ShowGained(true);
            _dropSystem.HideCoinBooster();
        }
        AudioManager.Play(AudioClipType.ShowReward);
        ResetCooldown();
    }

    public void ResetAfterPlay()
    {
        // These go back to 1 before ResetCooldown, whose HasAllBoosters check would otherwise find
        // both still gained and hide the panel.
        StarMultiple = CoinMultiple = 1;
        _boosterStar.ResetAfterPlay();
        _boosterCoin.ResetAfterPlay();
        ResetCooldown();
    }

    public void ResetCooldown()
    {
        if (HasAllBoosters()) UIManager.Required.HideUI(UIType.GetBooster, UIManager.Pop);
        _boosterUI.ResetCooldown();
    }

    protected override void OnFirstFrame()
    {
        // The length goes in first, since the reset below may start a countdown from it.
        _boosterUI.SetCoolDown(_resetCooldown);
        ResetAfterPlay();
    }
}
