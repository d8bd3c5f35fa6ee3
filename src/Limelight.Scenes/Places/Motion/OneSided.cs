namespace Limelight.Scenes.Places.Motion;

/// <summary>For what hangs on a wall: like the wall itself, it is not there for a camera outside the hall.</summary>
sealed class OneSided : Component
{
    // It is shrunk rather than switched off, so that an ad on it is not loaded anew at every turn of the camera.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Node.Scale = Vector3.Dot(camera.Node.Position - Node.Position, Node.Forward) > 0 ? 1 : 0;
    }
}
