using Silk.NET.OpenGL;

namespace Limelight.Desktop.Rendering;

/// <summary>How triangles meet what is already in the picture.</summary>
readonly record struct Pass(Blend Blend, bool TestsDepth, bool WritesDepth)
{
    public static readonly Pass Solid = new(Blend.Opaque, true, true), Overlay = new(Blend.Alpha, false, false);

    public static Pass SeeThrough(Blend blend) => new(blend, true, false);
}

/// <summary>OpenGL's switches and programs, with nothing set that already is.</summary>
sealed class Gpu
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    readonly Dictionary<Features, ShaderProgram> programs = [];
    ShaderProgram? program;
    Pass? pass;
    bool? twoSided, clockwise;

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        Log.Info($"Drawing with {name}");
        if (IsSoftware) NativeHeap.KeepFreedMemory();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, and every luxury costs frames.</summary>
    public bool IsSoftware { get; }

    public ShaderProgram Use(Features features)
    {
        var compiled = features & ~Features.Switched;
        if (!programs.TryGetValue(compiled, out var wanted)) programs[compiled] = wanted = new(Gl, compiled);
        if (program != wanted) Gl.UseProgram(wanted.Handle);
        wanted.Switch(features);
        return program = wanted;
    }

    public void Use(Pass wanted)
    {
        if (pass == wanted) return;
        pass = wanted;
        bool blends = wanted.Blend is Blend.Alpha or Blend.Additive;
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, wanted.TestsDepth);
        Switch(EnableCap.PolygonOffsetFill, wanted is { TestsDepth: true, WritesDepth: false });
        Gl.DepthMask(wanted.WritesDepth);
        if (blends) Gl.BlendFunc(BlendingFactor.One,
            wanted.Blend == Blend.Alpha ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One);
    }

    public void Faces(bool bothSides, bool frontIsClockwise = true)
    {
        if (twoSided != bothSides) Switch(EnableCap.CullFace, !bothSides);
        if (clockwise != frontIsClockwise) Gl.FrontFace(frontIsClockwise ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        (twoSided, clockwise) = (bothSides, frontIsClockwise);
    }

    public void BindWindow() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

    public void DrawInto(Rect area) => Gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Size.X, (uint)area.Size.Y);

    /// <summary>Keeps drawing and clearing inside a rectangle of pixels, or with none lets it go anywhere.</summary>
    public void Clip(Rect? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is not { } pixels) return;
        var (corner, size) = (Vector2.Round(pixels.Min),
            Vector2.Max(Vector2.Round(pixels.Max) - Vector2.Round(pixels.Min), Vector2.Zero));
        Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>Clears the depths, and the picture too if given a colour.</summary>
    public void Clear(Color? background)
    {
        Use(Pass.Solid);
        if (background is { } c) Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (background is null ? 0
            : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>
    /// Sets the depths of some rectangles of pixels to the nearest, so that nothing drawn afterwards reaches them, and then
    /// clips as given.
    /// </summary>
    public void Cover(ReadOnlySpan<Rect> areas, Rect? clip)
    {
        Gl.ClearDepth(0);
        foreach (var area in areas)
        {
            Clip(clip is { } inside ? area.Intersect(inside) : area);
            Gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        Gl.ClearDepth(1);
        Clip(clip);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }
}
