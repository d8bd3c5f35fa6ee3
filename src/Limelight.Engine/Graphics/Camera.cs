namespace Limelight.Engine.Graphics;

/// <summary>Films along its node's front. Cameras draw in order of <see cref="Depth"/>, the lowest first.</summary>
public sealed class Camera : Rostered<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = .2f;
    public float Far { get; set; } = 80;
    public int Depth { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.Everything;
    public Lighting Lighting { get; set; } = new();

    /// <summary>What the picture is cleared to; with none, the camera draws over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes, if not to the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>Whether things wholly behind walls may be left out; off while walls are being seen through.</summary>
    public bool OcclusionCulling { get; set; } = true;

    /// <summary>The running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Roster<Camera>.All.Find(static camera => camera.Node.Tag == MainTag);

    public float Aspect => Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The size of half the picture, one metre ahead.</summary>
    Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var ahead = new Vector3((screenPoint / Screen.Centre - Vector2.One) * HalfView, 1);
        return new(Node.Position, Vector3.Normalize(Vector3.Transform(ahead, Node.Rotation)));
    }

    /// <summary>Whether a point of the world is inside the picture, hidden or not.</summary>
    public bool Frames(Vector3 point) => ToScreen(point) is { } seen && Screen.Contains(seen);

    /// <summary>Where a point of the world is on the screen; null when it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point) => Projected(point, View, HalfView);

    /// <summary>The part of the screen that these points take up; null unless all of them are in front of the camera.</summary>
    public Rect? Around(ReadOnlySpan<Vector3> points)
    {
        var (view, half) = (View, HalfView);
        Rect? seen = null;
        foreach (var point in points)
        {
            if (Projected(point, view, half) is not { } spot) return null;
            seen = seen is { } so ? new(Vector2.Min(so.Min, spot), Vector2.Max(so.Max, spot)) : new(spot, spot);
        }
        return seen;
    }

    static Vector2? Projected(Vector3 point, Matrix4x4 view, Vector2 halfView)
    {
        var seen = Vector3.Transform(point, view);
        return seen.Z > 0 ? (seen.AsVector2() / seen.Z / halfView + Vector2.One) * Screen.Centre : null;
    }
}
