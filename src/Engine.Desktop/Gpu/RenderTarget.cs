using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A picture with a depth buffer to draw into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint sampleFramebuffer;
    private readonly uint sampleColors;
    private readonly bool ownsPicture;

    public RenderTarget(int width, int height, int samples)
        : this(new GpuTexture(width, height), samples) => ownsPicture = true;

    public RenderTarget(GpuTexture picture, int samples)
    {
        (Picture, Samples) = (picture, samples);
        Rlgl.FramebufferAttach(
            framebuffer, picture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        sampleFramebuffer = samples > 1 ? Rlgl.LoadFramebuffer() : framebuffer;
        if (samples > 1)
            sampleColors = AttachBuffer(FramebufferAttachType.ColorChannel0, Gl.Rgba8);

        AttachBuffer(FramebufferAttachType.Depth, Gl.DepthComponent24);
    }

    public GpuTexture Picture { get; }

    public int Samples { get; }

    /// <summary>The target itself if it is as wanted, or else a new one in its place.</summary>
    public static RenderTarget Fit(RenderTarget? target, int width, int height, int samples)
    {
        if (target is not null && (target.Picture.Width, target.Picture.Height, target.Samples) == (width, height, samples))
            return target;

        target?.Dispose();
        return new RenderTarget(width, height, samples);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(sampleFramebuffer);
        Rlgl.Viewport(0, 0, Picture.Width, Picture.Height);
    }

    /// <summary>Clears what is bound.</summary>
    public static void Clear(Color color)
    {
        var rgba = Vertex.Pack(color * new Color(color.A, color.A, color.A));
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBufferBit);
    }

    /// <summary>Merges the samples that were drawn into <see cref="Picture" />.</summary>
    public void Resolve()
    {
        if (Samples > 1)
            Blit(sampleFramebuffer, framebuffer, new Viewport(0, 0, Picture.Width, Picture.Height));
    }

    public void CopyTo(RenderTarget target) =>
        Blit(framebuffer, target.framebuffer, new Viewport(0, 0, target.Picture.Width, target.Picture.Height));

    public void CopyToWindow(Viewport area) => Blit(framebuffer, 0, area);

    public void Dispose()
    {
        // Raylib deletes the depth buffer with the framebuffer that holds it.
        if (Samples > 1)
        {
            Rlgl.UnloadFramebuffer(sampleFramebuffer);
            var colors = sampleColors;
            Gl.DeleteRenderbuffers(1, &colors);
        }

        Rlgl.UnloadFramebuffer(framebuffer);
        if (ownsPicture)
            Picture.Dispose();
    }

    private void Blit(uint from, uint to, Viewport area)
    {
        var filter = (area.Width, area.Height) == (Picture.Width, Picture.Height) ? Gl.Nearest : Gl.Linear;
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        Gl.BlitFramebuffer(0, 0, Picture.Width, Picture.Height, area.X, area.Y, right, top, Gl.ColorBufferBit, filter);
    }

    private uint AttachBuffer(FramebufferAttachType role, uint format)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Picture.Width, Picture.Height);
        Rlgl.FramebufferAttach(sampleFramebuffer, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
