using Engine.UI;

namespace TamselGames;

/// <summary>Changes one aspect of the colour of an image or a label.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetColorV(this Graphic graphic, float value) => graphic.Color = graphic.Color.V(value);

    public static void SetColorS(this Graphic graphic, float saturation) => graphic.Color = graphic.Color.S(saturation);
}
