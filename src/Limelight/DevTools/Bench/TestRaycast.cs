namespace Limelight.DevTools.Bench;

/// <summary>Keeps its target switched on for just as long as a camera has it in view.</summary>
public sealed class TestRaycast : Component
{
    const float NearestDepth = .5f;

    public required Camera cam;
    public required Node target;

    protected override void OnFrame()
    {
        float depth = Vector3.Transform(target.Position, cam.View).Z;
        bool isInView = depth > NearestDepth && cam.Frames(target.Position);
        Log.Info($"{depth}");
        Log.Info(isInView ? "true" : "false");
        target.Active = isInView;
    }
}
