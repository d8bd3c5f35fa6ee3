namespace Limelight.Desktop.Rendering;

/// <summary>The part of a framebuffer that is being drawn.</summary>
/// <param name="Area">In pixels, from the bottom left.</param>
/// <param name="TopRowFirst">Whether it is drawn upside down, so that its rows lie as a texture's or a bitmap's do.</param>
/// <param name="Oversampling">How many times finer it is than the picture that it will be shrunk to.</param>
readonly record struct Viewport(Rect Area, bool TopRowFirst = false, int Oversampling = 1)
{
    public Matrix4x4 Flip => Matrix4x4.CreateScale(1, TopRowFirst ? -1 : 1, 1);
}

/// <summary>One camera's look at the world, worked out once for a picture.</summary>
sealed class Viewpoint
{
    /// <summary>Cameras measure depth from 0 to 1, and OpenGL from -1.</summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    static int aims;

    readonly Vector4[] planes = new Vector4[6];
    float pixelsPerMetreAtOneMetre;

    public Camera Camera { get; private set; } = null!;
    public Viewport Viewport { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }

    /// <summary>Different after every aim, and from that of any other viewpoint.</summary>
    public int Number { get; private set; }

    public void Aim(Camera camera, Viewport viewport)
    {
        (Camera, Viewport, Eye) = (camera, viewport, camera.Node.Position);
        Number = ++aims;

        var size = viewport.Area.Size;
        var projection = camera.Projection;
        projection.M11 = projection.M22 * size.Y / size.X;
        pixelsPerMetreAtOneMetre = projection.M22 * size.Y / 2 / viewport.Oversampling;
        ViewProjection = camera.View * projection * ToGlDepth * viewport.Flip;

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public bool Sees(in Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), bounds.Size / 2);
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < 0) return false;
        return true;
    }

    /// <summary>The pixels that a box covers in the picture, or null if some of it lies behind the eye.</summary>
    public Rect? Covers(in Bounds bounds)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(point, ViewProjection);
            if (clip.W <= 0) return null;
            var flat = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, flat), Vector2.Max(high, flat));
        }
        var area = Viewport.Area;
        return new(area.Min + (low + Vector2.One) / 2 * area.Size, area.Min + (high + Vector2.One) / 2 * area.Size);
    }

    public float PixelsPerMetre(float distance) => pixelsPerMetreAtOneMetre / Math.Max(distance, Camera.Near);
}
