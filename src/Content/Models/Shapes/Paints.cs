namespace Content.Models;

/// <summary>The colours that models share, whatever the theme.</summary>
public static class Paints
{
    public static readonly Paint White = 0xFFFFFF;
    public static readonly Paint Cream = 0xFFF6E6;
    public static readonly Paint Stone = 0xE8D8FA;
    public static readonly Paint Gold = 0xFFC53D;
    public static readonly Paint PaleGold = 0xFFEE9C;
    public static readonly Paint Gilt = Gold.To(PaleGold);
    public static readonly Paint Ink = 0x2A1848;
    public static readonly Paint Shadow = 0x180C48;
    public static readonly Paint Thorn = new(0x24105C, 0xFF4A8A);

    private static readonly Paint[] Spectrum =
        [0xFFCC30, 0xFF9838, 0xFF6468, 0xFF6CC0, 0xB070FF, 0x7C8CFF, 0x40D0F0, 0x40DCA0, 0xA8E850];

    /// <summary>The colours of the rainbow from yellow through red and blue, round and round.</summary>
    public static Paint Rainbow(int index) => Spectrum[index % Spectrum.Length];
}
