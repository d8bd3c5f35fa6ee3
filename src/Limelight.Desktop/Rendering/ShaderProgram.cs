using Silk.NET.OpenGL;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// What a program does. Each mix is compiled apart, because software OpenGL pays for both sides of a branch; but those that
/// cost a pixel next to nothing either way are only switched, since the driver keeps about a megabyte for every program.
/// </summary>
[Flags]
enum Features
{
    None = 0,
    Textured = 1,
    Print = 2,

    /// <summary>Lit at every pixel.</summary>
    Smooth = 4,

    /// <summary>Lit at the vertices only.</summary>
    Coarse = 8,
    Cutout = 16,
    Blended = 32,
    Outline = 64,

    /// <summary>For a <see cref="DrawList"/> rather than a mesh.</summary>
    Flat = 128,

    /// <summary>What one program does either way, as a uniform says.</summary>
    Switched = Print | Blended,
}

/// <summary>Each is the name of a uniform in the shaders, with a capital.</summary>
enum Uniform
{
    Model, ViewProjection, Outline, Colour, Tint, Finish, Eye, ToLight, LightColour, ShadeColour, RimColour, Print, Blended,
}

/// <summary>One compiled variant of the shaders.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly int[] locations;
    Features switchedOn;

    /// <param name="features">Whatever is <see cref="Features.Switched"/> is left out, and set by <see cref="Switch"/>.</param>
    public ShaderProgram(GL gl, Features features)
    {
        features &= ~Features.Switched;
        this.gl = gl;
        Handle = gl.CreateProgram();
        string name = features.HasFlag(Features.Flat) ? "Flat" : "Model";
        string header = "#version 330 core\n" + string.Concat(Enum.GetValues<Features>().Except([Features.Switched])
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()} {(features.HasFlag(feature) ? 1 : 0)}\n"))
            + Read("Light.glsl");
        Attach(ShaderType.VertexShader, header + Read($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Read($"{name}.frag"));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle,
            ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(Handle));

        locations = [.. Enum.GetNames<Uniform>().Select(u => gl.GetUniformLocation(Handle,
            char.ToLowerInvariant(u[0]) + u[1..]))];
    }

    public uint Handle { get; }

    /// <summary>The view whose uniforms it holds.</summary>
    public int ViewNumber { get; set; }

    /// <summary>Sets what it does either way, as it must be in use.</summary>
    public void Switch(Features features)
    {
        features &= Features.Switched;
        if (features == switchedOn) return;
        gl.Uniform1(locations[(int)Uniform.Print], features.HasFlag(Features.Print) ? 1 : 0);
        gl.Uniform1(locations[(int)Uniform.Blended], features.HasFlag(Features.Blended) ? 1 : 0);
        switchedOn = features;
    }

    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value.X, value.Y);

    public void Set(Uniform uniform, Vector3 value) => gl.Uniform3(locations[(int)uniform], value.X, value.Y, value.Z);

    public void Set(Uniform uniform, Color value) => gl.Uniform4(locations[(int)uniform], value.R, value.G, value.B, value.A);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader,
            ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
