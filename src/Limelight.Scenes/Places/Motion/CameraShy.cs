using Limelight.Art.Shapes;

namespace Limelight.Scenes.Places.Motion;

/// <summary>Shrinks its node away as the camera comes up to it, before it can fill the picture.</summary>
sealed class CameraShy : Component
{
    // The room's camera keeps a little more than the greater of these from the player.
    const float Gone = 2.7f, Whole = 3.7f;

    float size;

    protected override void OnCreate() => size = Node.Scale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        Node.Scale = size * Spline.Smooth(Gone, Whole, (camera.Node.Position - Node.Position).Level().Length());
    }
}
