namespace Limelight.Game.Round.Pickups;

/// <summary>Puts the boosters' pickups down in the room. One that is not taken stays there from show to show.</summary>
public sealed class BoosterDropSystem : Component
{
    public required Booster _starBooster, _coinBooster;
    public required List<Node> _starPos, _coinPos;

    /// <summary>Any that the player has not gained.</summary>
    public void RandomShowBooster()
    {
        var (star, coin) = (_starBooster.CanShowBooster(), _coinBooster.CanShowBooster());
        if (star && (!coin || World.Random.Next(2) == 0)) ShowStarBooster();
        else if (coin) ShowCoinBooster();
    }

    public void ShowStarBooster() => Show(_starBooster, _starPos);

    public void ShowCoinBooster() => Show(_coinBooster, _coinPos);

    public void HideStarBooster() => _starBooster.Node.Active = false;

    public void HideCoinBooster() => _coinBooster.Node.Active = false;

    static void Show(Booster pickup, List<Node> places) =>
        (pickup.Node.Position, pickup.Node.Active) = (World.Random.Pick(places).Position, true);
}
