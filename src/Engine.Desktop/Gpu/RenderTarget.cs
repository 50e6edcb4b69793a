using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A picture with a depth buffer to draw into, or a part of the window's own.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>The window's framebuffer, which has a depth buffer of its own.</summary>
    private const uint WindowFramebuffer = 0;

    private readonly uint framebuffer;
    private readonly uint sampleFramebuffer;
    private readonly uint sampleColors;
    private readonly bool ownsPicture;
    private readonly GpuTexture? picture;
    private readonly Viewport area;

    public RenderTarget(int width, int height, int samples)
        : this(new GpuTexture(width, height), samples) => ownsPicture = true;

    public RenderTarget(GpuTexture picture, int samples)
    {
        (this.picture, Samples, area) = (picture, samples, new Viewport(0, 0, picture.Width, picture.Height));
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer, picture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        sampleFramebuffer = samples > 1 ? Rlgl.LoadFramebuffer() : framebuffer;
        if (samples > 1)
            sampleColors = AttachBuffer(FramebufferAttachType.ColorChannel0, Gl.Rgba8);

        AttachBuffer(FramebufferAttachType.Depth, Gl.DepthComponent24);
    }

    /// <summary>Drawn into the window, a frame needs no copy: the first copy of a run compiled for 40 to 70 ms.</summary>
    private RenderTarget(Viewport area) =>
        (this.area, Samples, framebuffer, sampleFramebuffer) = (area, 1, WindowFramebuffer, WindowFramebuffer);

    /// <exception cref="InvalidOperationException">It is the window's, which is not read.</exception>
    public GpuTexture Picture => picture ?? throw new InvalidOperationException("The window's own picture is not read.");

    public int Samples { get; }

    /// <summary>The part of the window that shows the game: what is drawn and cleared stays inside it.</summary>
    public static RenderTarget InWindow(Viewport area) => new(area);

    /// <summary>The target itself if it is as wanted, or else a new one in its place.</summary>
    public static RenderTarget Fit(RenderTarget? target, int width, int height, int samples)
    {
        if (target is { picture: { } picture } && (picture.Width, picture.Height, target.Samples) == (width, height, samples))
            return target;

        target?.Dispose();
        return new RenderTarget(width, height, samples);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(sampleFramebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);

        // Only the window's part is smaller than what is bound.
        if (picture is null)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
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
            Blit(sampleFramebuffer, framebuffer, area);
    }

    public void CopyTo(RenderTarget target) => Blit(framebuffer, target.framebuffer, target.area);

    public void Dispose()
    {
        if (picture is null)
            return;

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

    private void Blit(uint from, uint to, Viewport into)
    {
        var filter = (into.Width, into.Height) == (area.Width, area.Height) ? Gl.Nearest : Gl.Linear;
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        var (right, top) = (into.X + into.Width, into.Y + into.Height);
        Gl.BlitFramebuffer(0, 0, area.Width, area.Height, into.X, into.Y, right, top, Gl.ColorBufferBit, filter);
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
