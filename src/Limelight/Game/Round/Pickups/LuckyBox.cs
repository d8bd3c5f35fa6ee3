namespace Limelight.Game.Round.Pickups;

/// <summary>The gift box, which asks for no ad.</summary>
public sealed class LuckyBox : Pickup
{
    public const string Tag = "LuckyBox";

    internal LuckyBoxSystem system = null!;

    protected override void OnFilled() => system.UnlockAndEquipItem1();
}
