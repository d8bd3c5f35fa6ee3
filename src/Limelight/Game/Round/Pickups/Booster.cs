namespace Limelight.Game.Round.Pickups;

public enum BoosterType { Star, Coin }

/// <summary>An ad that doubles the show's stars or gold: a pickup with a ring, or an offer on the HUD with a button.</summary>
public sealed class Booster : Pickup
{
    public const string Tag = "Booster";

    public required BoosterType _type;
    public Button? _adsButton;

    /// <summary>What takes the button's place once it is gained, and its mark on the HUD.</summary>
    public Node? _receivedImage, _gainedBooster;

    /// <summary>Whether its kind is still to be had in this show, here or anywhere else.</summary>
    public bool CanShowBooster() => BoosterManager.Required.MultipleOf(_type) == 1;

    public void RunBoost()
    {
        string placement = _type == BoosterType.Star ? "claim_x2_star" : "claim_x2_coin";
        RewardedOffer.Make(placement, $"#### Failed to {placement} by watch ads", () => BoosterManager.Required.Gain(_type));
    }

    public void ResetAfterPlay()
    {
        StopProgress();
        ShowGained(false);
    }

    public void ShowGained(bool gained)
    {
        _adsButton?.Node.Active = !gained;
        _receivedImage?.Active = gained;
        _gainedBooster?.Active = gained;
    }

    protected override void OnFirstFrame() => _adsButton?.Clicked.Add(RunBoost);

    protected override void OnFilled() => RunBoost();
}
