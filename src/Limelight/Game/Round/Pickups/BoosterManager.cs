namespace Limelight.Game.Round;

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

    public bool CanShowBooster(BoosterType type) => (type == BoosterType.Star ? StarMultiple : CoinMultiple) == 1;

    public bool HasAllBoosters() => !CanShowBooster(BoosterType.Star) && !CanShowBooster(BoosterType.Coin);

    public void Gain(BoosterType type)
    {
        if (type == BoosterType.Star) StarMultiple = Boost;
        else CoinMultiple = Boost;
        _dropSystem.HideBooster(type);
        AudioManager.Play(AudioClipType.ShowReward);
        ResetCooldown();
    }

    public void ResetAfterPlay()
    {
        StarMultiple = CoinMultiple = 1;
        ResetCooldown();
    }

    public void ResetCooldown()
    {
        _boosterStar.ShowGained(!CanShowBooster(BoosterType.Star));
        _boosterCoin.ShowGained(!CanShowBooster(BoosterType.Coin));
        if (HasAllBoosters()) UIManager.Required.HideUI(UIType.GetBooster, UIManager.Pop);
        _boosterUI.ResetCooldown();
    }

    protected override void OnFirstFrame()
    {
        _boosterUI.SetCoolDown(_resetCooldown);
        ResetAfterPlay();
    }
}
