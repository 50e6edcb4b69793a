using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>A bar or a ring: a track with a filling, and perhaps a glint that rides on the filling's tip.</summary>
public sealed class Gauge : Widget, ILayout
{
    public required Image Track { get; init; }

    /// <summary>Its <see cref="Image.FillAmount"/> is what the gauge shows.</summary>
    public required Image Filling { get; init; }

    /// <summary>A child of the filling.</summary>
    public Image? Tip { get; set; }

    /// <summary>How far inside the outer edge of a ring the tip runs.</summary>
    public float TipInset { get; init; }

    /// <inheritdoc />
    public void Arrange()
    {
        var (size, amount) = (Filling.RectTransform.Size, Filling.FillAmount);
        var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
        Tip?.RectTransform.AnchoredPosition = Filling.Fill == ImageFill.Radial
            ? new Vector2(sin, cos) * (size.X / 2 - TipInset)
            : new Vector2(size.X * (amount - 0.5f), 0);
    }
}
