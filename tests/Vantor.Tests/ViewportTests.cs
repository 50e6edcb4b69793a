/*
 * Checks the 9 to 16 viewport inside given windows, and that the window chosen for a monitor is
 * filled by it.
 */
using Engine.Desktop;

namespace Vantor.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// In 1920 by 1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, and x is (1920 - 608) /
    /// 2 = 656. An empty window still yields 1 by 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_viewport_is_portrait_and_centred(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Viewport(x, y, width, height), Viewport.Inside(new WindowSize(windowWidth, windowHeight)));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1080, 2400)]
    public void The_first_window_fits_its_monitor_and_has_no_bars(int width, int height)
    {
        var window = WindowSize.Fitting(new WindowSize(width, height));

        Assert.True(window.Width < width && window.Height < height);
        Assert.Equal(new Viewport(0, 0, window.Width, window.Height), Viewport.Inside(window));
    }
}
