using static Content.Art.Palette;

namespace Content.Art;

/// <summary>The colours of a raised button: its face from top to bottom, its lip, its label, and how much it shines.</summary>
public sealed record ButtonColors(Color Top, Color Bottom, Color Lip, Color Label, float Shine)
{
    public static readonly ButtonColors Primary = new(Sunlight, Honey, Amber, Ink, 0.75f);
    public static readonly ButtonColors Secondary = new(Rgb(0x8064EE), Rgb(0x6246D4), Rgb(0x41299F), White, 0.38f);
    public static readonly ButtonColors Rose = new(Rgb(0xFF7BA3), Rgb(0xE83A75), Rgb(0x9C1F56), White, 0.38f);
    public static readonly ButtonColors Disabled = new(Palette.Disabled, Palette.Disabled, Locked, Ink, 0);

    public ButtonColors Darkened(float share) => this with { Top = Mix(Top, Night, share), Bottom = Mix(Bottom, Night, share) };
}
