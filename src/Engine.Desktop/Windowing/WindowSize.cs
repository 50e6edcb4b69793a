using System.Globalization;

namespace Engine.Desktop;

/// <summary>The size of a window's picture, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 90;
    public const int LongestSide = 8192;

    /// <summary>Leaves room for a title bar and a task bar.</summary>
    private const float ShareOfMonitor = 8f / 9;

    /// <summary>Reads "540x960". Answers none for any other form, and for a side that is too short or too long.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && (Side(width), Side(height)) is ({ } x, { } y) ? new(x, y) : null;

    /// <summary>A portrait window that stands comfortably on a monitor.</summary>
    public static WindowSize Fitting(WindowSize monitor)
    {
        var room = Viewport.Inside(new WindowSize((int)(monitor.Width * ShareOfMonitor), (int)(monitor.Height * ShareOfMonitor)));
        return new WindowSize(room.Width, room.Height);
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
