namespace TamselGames.Vantor;

/// <summary>The colours of the sky, the fog and the water under one sign.</summary>
public sealed class ThemeScriptable : ZodiacAsset
{
    public Color skyboxTopColor;
    public Color skyboxBottomColor;
    public Color fogColor;
    public Color waterColor;
    public Color waterFoamColor;
}
