using Silk.NET.OpenGL;

namespace Limelight.Desktop.Rendering;

/// <summary>A picture as OpenGL holds it, with its mipmaps.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const float Anisotropy = 8;

    readonly GL gl;

    /// <param name="pixels">RGBA, premultiplied, top row first; zero for a picture that is yet to be drawn.</param>
    public GpuTexture(Gpu gpu, PixelSize size, bool repeats = false, nint pixels = 0)
    {
        gl = gpu.Gl;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (!gpu.IsSoftware) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        RefreshMipmaps();
    }

    public uint Handle { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void RefreshMipmaps()
    {
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
