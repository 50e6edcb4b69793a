namespace Engine.Desktop;

/// <summary>
/// Paces the kinds of batch that the screen shows for the first time while the game starts. A software driver compiles a
/// program anew for each kind of texture and state that it first draws with: with its cache of compiled shaders empty, 40 to
/// 300 ms each, and some of that even with the cache full. The first frame, which the player waits for, would wait for all the
/// kinds on the loading screen, so it shows one, the backdrop at the back; each later frame takes on new kinds until they have
/// cost it a share of a frame, and a picture that is still being painted waits. Once a frame has held nothing back, the pacing
/// ends, and every frame shows all that it draws, as it will for the rest of the game.
/// </summary>
/// <param name="isPacing">Whether to pace at all.</param>
internal sealed class FirstShowings(bool isPacing)
{
    /// <summary>What new kinds may cost a frame after the first; a frame's first new kind is drawn whatever it costs.</summary>
    public static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(12);

    private readonly HashSet<BatchKind> shown = [];
    private int frames;
    private int newInFrame;
    private TimeSpan spentInFrame;
    private bool heldBack;

    /// <summary>Whether the start is still being paced.</summary>
    public bool IsPacing { get; private set; } = isPacing;

    /// <summary>Whether a batch of a kind not shown yet, or of a kind not known yet, may be drawn in this frame.</summary>
    public bool HasRoom => !IsPacing || newInFrame == 0 || (frames > 1 && spentInFrame < FrameShare);

    public void BeginFrame()
    {
        frames++;
        (newInFrame, spentInFrame, heldBack) = (0, TimeSpan.Zero, false);
    }

    /// <summary>Whether a batch of this kind may be drawn now; one that may not is held back.</summary>
    public bool Admits(BatchKind kind)
    {
        if (!IsPacing || shown.Contains(kind) || HasRoom)
            return true;

        HoldBack();
        return false;
    }

    /// <summary>Leaves a batch for a later frame, such as one whose picture is still being painted.</summary>
    public void HoldBack() => heldBack |= IsPacing;

    /// <summary>Notes that a batch of this kind has been drawn, and what drawing it took.</summary>
    public void Drew(BatchKind kind, TimeSpan took)
    {
        if (IsPacing && shown.Add(kind))
        {
            newInFrame++;
            spentInFrame += took;
        }
    }

    /// <param name="isMoreToCome">Whether work that the pacing spreads still waits, though nothing on the screen does.</param>
    public void EndFrame(bool isMoreToCome = false)
    {
        if (!heldBack && !isMoreToCome)
            IsPacing = false;
    }
}

/// <summary>
/// What a driver is known to compile a program anew for: the state, and the texture's channels, whether its sides are powers
/// of two, whether it has smaller copies and whether it repeats. A glyph sheet is a texture of its own kind.
/// </summary>
internal readonly record struct BatchKind(
    CanvasShader Shader, bool TestsDepth, bool IsMask, bool IsPowerOfTwo, bool HasLevels, bool Repeats)
{
    public static BatchKind Of(CanvasShader shader, bool testsDepth, GpuTexture texture, bool repeats) => new(
        shader,
        testsDepth,
        texture.IsMask,
        int.IsPow2(texture.Width) && int.IsPow2(texture.Height),
        texture.Width > 1 || texture.Height > 1,
        repeats);

    public static BatchKind OfText(CanvasShader shader, bool testsDepth) => new(shader, testsDepth, true, true, false, false);
}
