/*
 * Covers the framework's small helpers: retry delays, log levels, version order, screen density,
 * picture stacking and the safe area. The tests do not depend on one another, and those that need
 * time, a screen or a log make their own host. Where a test has several steps, the later ones rely
 * on the state left by the earlier ones.
 */
using Engine.UI;
using TamselGames.Framework.Common;
using TamselGames.Framework.Common.Utils;

namespace TamselGames.Framework.Tests;

public sealed class CommonTests
{
    [Fact]
    public void Retries_wait_ever_longer_survive_a_failing_operation_and_start_over_after_a_stop()
    {
        using var host = new TestHost();
        var backoff = new ExpBackoff();
        var calls = 0;
        // Only the second call throws; the delays must go on growing past it.
        backoff.Init(() => _ = ++calls == 2 ? throw new InvalidOperationException() : 0);

        Assert.Equal([1, 2, 5, 10, 25, 45, 60, 60], Enumerable.Range(0, 8).Select(_ => SecondsOfOneRetry()));
        backoff.Stop();
        Assert.Equal(1, SecondsOfOneRetry());

        // The stopped wait still finishes, so awaiting it does not hang, but the operation is not
        // run: the count stays at eight plus one.
        var stopped = backoff.Restart();
        backoff.Stop();
        host.Await(stopped);
        Assert.Equal(9, calls);
        Assert.Equal(2, SecondsOfOneRetry());

        int SecondsOfOneRetry()
        {
            var start = Time.Now;
            // The limit has to exceed the longest delay, 60 seconds.
            host.Await(backoff.Restart(), seconds: 61);
            return (int)Math.Round(Time.Now - start);
        }
    }

    /// <summary>
    /// NONE holds nothing back: it writes all three messages, whereas ERROR writes only the last.
    /// </summary>
    [Theory]
    [InlineData(TamselLogLevel.ERROR, "e")]
    [InlineData(TamselLogLevel.WARNING, "we")]
    [InlineData(TamselLogLevel.NONE, "dwe")]
    public void The_level_filters_the_log_but_not_the_hook(TamselLogLevel level, string written)
    {
        using var host = new TestHost();
        var heard = "";
        TamselLog.OnLog += (_, message) => heard += message;
        TamselLog.SetLogLevel(level);

        TamselLog.Log("Tag", "d");
        TamselLog.LogW("Tag", "w");
        TamselLog.LogE("Tag", "e");

        Assert.Equal("dwe", heard);
        Assert.Equal(written.Select(letter => $"[Tamsel/Tag]: {letter}"), host.Logs.Select(entry => entry.Message));
    }

    /// <summary>
    /// Pieces compare as numbers, so 10 is above 9, and a missing piece counts as 0. A suffix after
    /// an underscore is ignored, and text that is no number, such as "3b", yields 0 instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2.3", "1.2.3.1", -1)]
    [InlineData("2.1_internal", "2.1", 0)]
    [InlineData("1.3b", "1.0", 0)]
    [InlineData("1..3", "1.0.2", 1)]
    [InlineData("", "1.0", 0)]
    public void Versions_compare_piece_by_piece(string a, string b, int order) =>
        Assert.Equal(order, TamselVersionUtils.CompareVersions(a, b));

    /// <summary>
    /// A density of 0 must still give a usable scale, 1, and counts as a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 420, 3, false)]
    [InlineData(1080, 1920, 400, 2, false)]
    [InlineData(1536, 2048, 264, 2, true)]
    [InlineData(540, 960, 0, 1, true)]
    public void The_screens_density_gives_the_point_scale_and_tells_a_tablet(
        int width, int height, float dpi, int scale, bool tablet)
    {
        using var host = new TestHost();
        Screen.Resize(width, height);
        Screen.Dpi = dpi;

        Assert.Equal(new Vector2(320, 50) * scale, PixelPointUtils.GetPixelsFromPoints(320, 50));
        Assert.Equal(tablet, PixelPointUtils.IsTablet());
    }

    [Fact]
    public void Stacked_pictures_are_centred_and_the_lower_keeps_the_shared_row()
    {
        var (o, a, b) = (Color.Clear, Color.Red, Color.Green);
        // Two pictures of two rows share three, so the middle row overlaps. The narrow one takes
        // columns 1 and 2 there, and the wide one shows at the sides.
        var combined = new Color[3, 4];

        combined.CombineTextures(new[,] { { a, a, a, a }, { a, a, a, a } }, new[,] { { b, b }, { b, b } });

        Assert.Equal(new[,] { { o, b, b, o }, { a, b, b, a }, { a, a, a, a } }, combined);
    }

    [Fact]
    public void A_rectangle_follows_the_safe_area_on_the_axes_it_conforms_to()
    {
        using var host = new TestHost();
        var panel = RectTransform.Create("Panel");
        panel.Owner.Add(new TamselFrameworkSafeArea { ConformX = false });
        TamselFrameworkSafeArea.Sim = SimDevice.Pixel3XL_LSL;

        Screen.SafeArea = new Rect(54, 96, 432, 624);
        host.Step();
        // The height is 960, so 96 gives 0.1 and 96 + 624 = 720 gives 0.75; x keeps its full span.
        Assert.Equal((new Vector2(0, 0.1f), new Vector2(1, 0.75f)), (panel.AnchorMin, panel.AnchorMax));

        // The simulated device was chosen earlier but takes effect only in debug mode.
        Application.IsDebug = true;
        host.Step();
        Assert.Equal(2789f / 2960, panel.AnchorMax.Y, 5);
    }
}
