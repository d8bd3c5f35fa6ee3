/*
 * Adds to the yaw at each fixed step but sets the height outright from the clock, so the bob
 * swings .25 either side of local zero, about once in five seconds.
 */
namespace Limelight.Game.Round.Pickups;

/// <summary>Turns and bobs a pickup's model.</summary>
public sealed class LuckyBoxHoveringAnim : Component
{
    const float BobHeight = .25f, BobRate = 1.25f;

    /// <summary>Degrees a second.</summary>
    public float speed = 50;

    protected override void OnFixedStep()
    {
        Node.LocalEulerAngles = new(0, Node.LocalEulerAngles.Y + speed * Clock.FixedStep, 0);
        Node.LocalPosition = Node.LocalPosition with { Y = BobHeight * MathF.Sin(BobRate * Clock.FixedTime) };
    }
}
