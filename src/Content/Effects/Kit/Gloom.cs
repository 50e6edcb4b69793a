using static Content.Art.Palette;

namespace Content.Effects;

/// <summary>The colours of what is bad for the runner. They only back up its shapes: thorns, crosses and sinking soot.</summary>
public static class Gloom
{
    public static readonly Color Alarm = Rgb(0xFF4A5E);
    public static readonly Color[] Soot = [Rgb(0x382A54), Rgb(0x54446F), Rgb(0x7A6C94)];
}
