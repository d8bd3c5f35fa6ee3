namespace Limelight.Engine.Graphics;

/// <summary>On a node that virtual cameras follow: the field of view they take while they do.</summary>
public sealed class Lens : Component
{
    public required float fieldOfView;
}
