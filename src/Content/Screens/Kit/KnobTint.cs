using Content.Art;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>
/// Colours a pale switch's knob by where it stands: its light track looks much the same on and off, so the knob must say it.
/// </summary>
internal sealed class KnobTint(Switch parts, Image face) : Component
{
    public static readonly Color OffColor = Palette.Lilac;

    protected override void OnLateUpdate()
    {
        float off = parts.OffPlace.LocalPosition.X, on = parts.OnPlace.LocalPosition.X;
        face.Color = Color.Lerp(OffColor, Switch.OnColor, Maths.Clamp01((parts.Knob.LocalPosition.X - off) / (on - off)));
    }
}
