namespace Limelight.Game.Round;

/// <summary>Puts the boosters' pickups down in the room. One that is not taken stays there from show to show.</summary>
public sealed class BoosterDropSystem : Component
{
    public required Booster _starBooster, _coinBooster;
    public required List<Node> _starPos, _coinPos;

    /// <summary>Any that the player has not gained.</summary>
    public void RandomShowBooster()
    {
        var missing = Array.FindAll(Enum.GetValues<BoosterType>(), BoosterManager.Required.CanShowBooster);
        if (missing.Length > 0) ShowBooster(World.Random.Pick(missing));
    }

    public void ShowBooster(BoosterType type)
    {
        var pickup = PickupOf(type);
        pickup.Position = World.Random.Pick(type == BoosterType.Star ? _starPos : _coinPos).Position;
        pickup.Active = true;
    }

    public void HideBooster(BoosterType type) => PickupOf(type).Active = false;

    Node PickupOf(BoosterType type) => (type == BoosterType.Star ? _starBooster : _coinBooster).Node;
}
