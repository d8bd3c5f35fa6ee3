namespace Limelight.Engine.Graphics;

/// <summary>Gives its node's camera the shot of the virtual camera with the highest priority.</summary>
public sealed class CameraDirector : Component
{
    Camera camera = null!;

    // How the picture differed from the new shot when the blend began.
    (Vector3 Position, Quaternion Rotation, float FieldOfView) gap;
    float blendLeft;

    public float BlendSeconds { get; set; } = .7f;

    /// <summary>A shot that is further away than this is cut to; nothing glides there.</summary>
    public float CutBeyond { get; set; } = 20;

    public VirtualCamera? Filming { get; private set; }

    protected override void OnCreate() => camera = Node.Require<Camera>();

    // Before the late callbacks, in which things turn to face the camera.
    protected override void OnSimulate()
    {
        VirtualCamera? best = null;
        foreach (var shot in Roster<VirtualCamera>.All)
        {
            shot.Update(shot == Filming, CutBeyond);
            if (best is null || shot.Priority > best.Priority) best = shot;
        }
        if (best is null) return;
        if (best != Filming) Take(best);

        blendLeft = Math.Max(0, blendLeft - Clock.Delta);
        float share = blendLeft > 0 ? Ease.InOutSine.At(blendLeft / BlendSeconds) : 0;
        Node.Position = best.Node.Position + gap.Position * share;
        var rotation = best.Node.Rotation;
        Node.Rotation = share > 0 ? Quaternion.Slerp(rotation, rotation * gap.Rotation, share) : rotation;
        camera.FieldOfView = best.PresentFieldOfView + gap.FieldOfView * share;
    }

    void Take(VirtualCamera shot)
    {
        gap = (
            Node.Position - shot.Node.Position,
            Quaternion.Conjugate(shot.Node.Rotation) * Node.Rotation,
            camera.FieldOfView - shot.PresentFieldOfView);
        blendLeft = Filming is not null && gap.Position.Length() < CutBeyond ? BlendSeconds : 0;
        Filming = shot;
    }
}
