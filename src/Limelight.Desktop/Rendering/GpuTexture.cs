using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Limelight.Engine.Graphics.Texture;

namespace Limelight.Desktop.Rendering;

/// <summary>A picture as OpenGL holds it, with its mipmaps unless it is flat.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const float Anisotropy = 8;

    readonly GL gl;
    readonly long bytes;
    readonly bool isFlat;

    /// <param name="texture">Any but a painting starts blank, to be drawn into.</param>
    public GpuTexture(Gpu gpu, Texture texture)
    {
        (gl, isFlat) = (gpu.Gl, texture.IsFlat);
        Handle = gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (isFlat)
        {
            Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        }
        else
        {
            Set(TextureParameterName.TextureMinFilter, gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
            if (!gpu.IsSoftware) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        }
        if (texture is Painting painting)
            for (int level = 0; level < painting.Levels.Count; level++) Fill(painting.Levels[level], level);
        else Upload(level: 0, texture.PixelWidth, texture.PixelHeight, pixels: 0);
        (texture as Painting)?.HandOver();
        bytes = (long)texture.PixelWidth * texture.PixelHeight * 4;
        // Each level is a quarter of the one above, so all of them together are a third more than the first.
        if (!isFlat) bytes = bytes * 4 / 3;
        Holdings.Add(Holding.Pictures, bytes);
    }

    public uint Handle { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void RefreshMipmaps()
    {
        if (isFlat) return;
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        Holdings.Add(Holding.Pictures, -bytes);
    }

    // OpenGL could make the smaller levels itself, but in software that waits for all that the frame has drawn so far; a
    // painting brings its own.
    void Fill(SKBitmap picture, int level) => Upload(level, picture.Width, picture.Height, picture.GetPixels());

    void Upload(int level, int width, int height, nint pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);

    void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
