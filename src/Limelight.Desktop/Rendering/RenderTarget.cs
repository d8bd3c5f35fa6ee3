/*
 * Wraps an OpenGL framebuffer with a colour and a depth-stencil renderbuffer, which can be drawn
 * into but not sampled, so a picture leaves it only through the copies. Draw after Bind, then copy
 * to a framebuffer, another target or a texture; all three copies end in the same blit. Memory is
 * counted in Holdings from construction until Dispose.
 */
using Silk.NET.OpenGL;

namespace Limelight.Desktop.Rendering;

/// <summary>A picture with depths to draw into, off the screen.</summary>
sealed class RenderTarget : IDisposable
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly uint framebuffer, colours, depths;
    readonly long bytes;

    public RenderTarget(Gpu gpu, PixelSize size, int samples = 0)
    {
        (this.gpu, gl, Size) = (gpu, gpu.Gl, size);
        framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes first; the new target is
        // still bound when the constructor ends.
        Bind();
        colours = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depths = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);

        // Four bytes of colour and four of depth and stencil for every sample.
        bytes = (long)size.Width * size.Height * Math.Max(samples, 1) * 8;
        // At 1920 by 1080 with 4 samples this adds 66,355,200 bytes, and Dispose takes off the
        // same figure.
        Holdings.Add(Holding.Pictures, bytes);
    }

    public PixelSize Size { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Copies the picture, smoothly resized, to the framebuffer of the window (0) or any other, and leaves that
    /// bound.</summary>
    public void CopyTo(uint other, PixelSize size)
    {
        // A blit obeys the scissor rectangle, so a clip left over from drawing would cut the copy.
        gpu.Clip(null);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        // OpenGL refuses to resize a multisampled source, so one must first be copied at its own
        // size.
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit,
            size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer, other.Size);

    public void CopyTo(GpuTexture texture, PixelSize size)
    {
        uint holder = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, holder);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Handle, 0);
        CopyTo(holder, size);
        // Deleting the bound framebuffer makes OpenGL bind the window's again.
        gl.DeleteFramebuffer(holder);
        texture.RefreshMipmaps();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([colours, depths]);
        Holdings.Add(Holding.Pictures, -bytes);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format,
            (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
