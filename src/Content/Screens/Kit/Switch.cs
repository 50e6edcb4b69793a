using Content.Art;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>The parts of an on/off switch. They stay as they were built unless something moves them.</summary>
public sealed class Switch : Widget
{
    public const float KnobSize = 72;

    public static readonly Color OnColor = Palette.Mint;
    public static readonly Color OffColor = Palette.Night;

    public required Image Track { get; init; }

    public required RectTransform Knob { get; init; }

    public required RectTransform OnPlace { get; init; }

    public required RectTransform OffPlace { get; init; }

    public required Label OnText { get; init; }

    public required Label OffText { get; init; }

    /// <summary>Shows the switch between off, at 0, and on, at 1.</summary>
    public void Show(float on)
    {
        Track.Color = Color.Lerp(OffColor, OnColor, on);
        Knob.LocalPosition = Vector3.Lerp(OffPlace.LocalPosition, OnPlace.LocalPosition, on);
        (OnText.Alpha, OffText.Alpha) = (on, 1 - on);
    }
}
