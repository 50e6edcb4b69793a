/*
 * Checks how FirstShowings spreads the first drawing of new batch kinds over the opening frames. A
 * frame runs from BeginFrame to EndFrame. In between, Admits decides whether a batch may be drawn,
 * and Drew reports how long a new kind took. Pacing ends with the first frame that holds nothing
 * back. The Frame helper follows this order and returns what was drawn.
 */
using Engine.Desktop;

namespace Vantor.Tests.Drawing;

public sealed class FirstShowingsTests
{
    private static readonly BatchKind Backdrop = Kind(isMask: true, isPowerOfTwo: true, hasLevels: false);
    private static readonly BatchKind Mask = Kind(isMask: true, isPowerOfTwo: false, hasLevels: true);
    private static readonly BatchKind Picture = Kind(isMask: false, isPowerOfTwo: false, hasLevels: true);
    private static readonly BatchKind Text = BatchKind.OfText(new CanvasShader(IsText: true, IsMasked: false), testsDepth: false);

    /// <summary>
    /// These durations are only reported to FirstShowings and never waited for, so the tests do not
    /// depend on the speed of the machine.
    /// </summary>
    private static readonly TimeSpan Compiling = TimeSpan.FromMilliseconds(90);
    private static readonly TimeSpan Cached = TimeSpan.FromMilliseconds(1);

    /// <summary>The first frame is what the player waits for, however quickly the driver could have compiled the rest.</summary>
    [Fact]
    public void The_first_frame_draws_the_backdrop_alone_and_later_frames_bring_in_the_rest()
    {
        var showings = new FirstShowings(isPacing: true);

        // The backdrop appears twice because only kinds not yet drawn are held back. A known kind
        // is admitted again at once.
        Assert.Equal([Backdrop, Backdrop], Frame(showings, Cached, Backdrop, Mask, Picture, Backdrop, Text));
        Assert.True(showings.IsPacing);

        // Cheap kinds come in together until they fill the frame's share; a costly one comes in alone.
        Assert.Equal([Backdrop, Mask, Picture, Backdrop, Text], Frame(showings, Cached, Backdrop, Mask, Picture, Backdrop, Text));
        Assert.False(showings.IsPacing);
    }

    [Fact]
    public void Kinds_that_compile_come_in_one_a_frame_and_the_pacing_ends_once_a_frame_has_held_nothing_back()
    {
        var showings = new FirstShowings(isPacing: true);
        BatchKind[] screen = [Backdrop, Mask, Picture, Text];

        // A new kind at 90 ms uses up the frame's share, so four kinds take four frames. The
        // fourth refuses nothing, and that ends the pacing.
        Assert.Equal([Backdrop], Frame(showings, Compiling, screen));
        Assert.Equal([Backdrop, Mask], Frame(showings, Compiling, screen));
        Assert.Equal([Backdrop, Mask, Picture], Frame(showings, Compiling, screen));
        Assert.True(showings.IsPacing);
        Assert.Equal(screen, Frame(showings, Compiling, screen));
        Assert.False(showings.IsPacing);

        // Past the start, a frame with kinds new to it draws them all, as it will for the rest of the game.
        BatchKind[] later =
            [Kind(isMask: false, isPowerOfTwo: true, hasLevels: true), Kind(isMask: true, isPowerOfTwo: false, hasLevels: false)];
        // The two new kinds would cost 180 ms together, yet neither is held back once the pacing
        // has ended.
        Assert.Equal(later, Frame(showings, Compiling, later));
    }

    [Fact]
    public void A_picture_still_being_painted_keeps_the_pacing_on_and_other_work_can_hold_it_too()
    {
        var showings = new FirstShowings(isPacing: true);
        // Draws the backdrop and holds the mask back, so the pacing is still on for the steps
        // below.
        Frame(showings, Cached, Backdrop, Mask);

        showings.BeginFrame();
        // Marks the frame as incomplete although no batch was refused in it.
        showings.HoldBack();
        showings.EndFrame();
        Assert.True(showings.IsPacing);

        showings.BeginFrame();
        showings.EndFrame(isMoreToCome: true);
        Assert.True(showings.IsPacing);

        // Both holds lasted for their own frame only. The pacing ends here although the mask has
        // never been drawn, because this frame did not ask for it.
        Frame(showings, Cached, Backdrop);
        Assert.False(showings.IsPacing);
    }

    [Fact]
    public void Without_pacing_every_frame_draws_all()
    {
        var showings = new FirstShowings(isPacing: false);

        Assert.Equal([Backdrop, Mask, Picture, Text], Frame(showings, Compiling, Backdrop, Mask, Picture, Text));
        // There is room even after 360 ms of reported compiling, since no share is counted without
        // pacing.
        Assert.True(showings.HasRoom);
    }

    /// <summary>What one frame draws of the batches, each new kind taking that long.</summary>
    private static List<BatchKind> Frame(FirstShowings showings, TimeSpan newKindTakes, params BatchKind[] batches)
    {
        showings.BeginFrame();
        List<BatchKind> drawn = [];
        foreach (var kind in batches)
        {
            // A refused batch is skipped and the rest are still asked for, so known kinds that
            // come after it are drawn. Drew is called only for admitted batches.
            if (!showings.Admits(kind))
                continue;

            showings.Drew(kind, newKindTakes);
            drawn.Add(kind);
        }

        showings.EndFrame();
        return drawn;
    }

    private static BatchKind Kind(bool isMask, bool isPowerOfTwo, bool hasLevels) =>
        new(new CanvasShader(IsText: false, IsMasked: false), TestsDepth: false, isMask, isPowerOfTwo, hasLevels, Repeats: false);
}
