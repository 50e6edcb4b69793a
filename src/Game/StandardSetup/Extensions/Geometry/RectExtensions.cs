namespace TamselGames;

/// <summary>
/// Helpers for rectangles whose x and y are their centres, as <see cref="RectTransformExtensions.SimpleRect"/> makes them.
/// </summary>
public static class RectExtensions
{
    /// <summary>Edges that touch count.</summary>
    public static bool CollidesWith(this Rect a, Rect b) =>
        Math.Abs(a.X - b.X) <= (a.Width + b.Width) / 2 && Math.Abs(a.Y - b.Y) <= (a.Height + b.Height) / 2;
}
