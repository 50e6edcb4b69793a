namespace Engine.UI;

/// <summary>
/// What the masks above a graphic leave of it: the exact shape of the nearest mask, within the upright boxes of all of them. The
/// default value leaves everything.
/// </summary>
/// <param name="ToShape">From canvas units to the nearest mask's own, measured from its centre.</param>
/// <param name="Box">In canvas units: left, bottom, right, top.</param>
public readonly record struct Clip(Mask? Mask, Matrix3x2 ToShape, Vector2 HalfSize, Vector4 Box)
{
    private static readonly Vector4 Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    public float CornerRadius => Math.Min(Mask?.CornerRadius ?? 0, Math.Min(HalfSize.X, HalfSize.Y));

    internal static Vector4 BoxAround(Rect rect, Matrix3x2 toCanvas)
    {
        var centre = Vector2.Transform(rect.Center, toCanvas);
        var reach = (Vector2.Abs(new(toCanvas.M11, toCanvas.M12)) * rect.Width / 2)
            + (Vector2.Abs(new(toCanvas.M21, toCanvas.M22)) * rect.Height / 2);
        return new Vector4(centre - reach, centre.X + reach.X, centre.Y + reach.Y);
    }

    internal Clip Within(Mask mask, Rect rect, Matrix3x2 toCanvas)
    {
        var outer = Mask is null ? Everywhere : Box;
        var own = mask.IsInverted ? Everywhere : BoxAround(rect, toCanvas);
        var (low, high) = (Vector4.Max(outer, own), Vector4.Min(outer, own));
        var box = new Vector4(low.X, low.Y, high.Z, high.W);
        if (!Matrix3x2.Invert(toCanvas, out var toLocal))
        {
            // A shape scaled to nothing: as a hole it hides nothing, and as a window its box is already empty.
            return mask.IsInverted ? this : new Clip(mask, Matrix3x2.Identity, Vector2.Zero, box);
        }

        return new Clip(mask, toLocal * Matrix3x2.CreateTranslation(-rect.Center), rect.Size / 2, box);
    }

    internal bool Overlaps(Vector4 box) => Mask is null || (box.X <= Box.Z && box.Z >= Box.X && box.Y <= Box.W && box.W >= Box.Y);

    internal bool Shows(Vector2 point)
    {
        if (Mask is null)
            return true;

        var beyondCore = Vector2.Abs(Vector2.Transform(point, ToShape)) - HalfSize + new Vector2(CornerRadius);
        var isInside = Vector2.Max(beyondCore, Vector2.Zero).Length() <= CornerRadius;
        return isInside != Mask.IsInverted && Overlaps(new Vector4(point, point.X, point.Y));
    }
}
