using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>One fixed set of colours for a scene.</summary>
public sealed class ColorSet
{
    public Color ZodiacColor;
    public Color SkyboxTopColor;
    public Color SkyboxBottomColor;
    public Color FogColor;
    public Color WaterColor;
    public Color WaterFoamColor;
}

/// <summary>Applies a <see cref="ColorSet" /> once, to its child "Water", the sky and the fog.</summary>
public sealed class ColorManager : Component
{
    private const float AtmosphereDelay = 0.1f;

    public required ColorSet colorSet;

    protected override void OnStart()
    {
        Transform.Find("Water")?.GetComponent<MeshRenderer>()?.Material.SetColor(MaterialProperties.Water, colorSet.WaterColor);
        StartRoutine(ColorAtmosphere());
    }

    private IEnumerator<Wait> ColorAtmosphere()
    {
        yield return Wait.Seconds(AtmosphereDelay);
        Atmosphere.Sky = Atmosphere.Sky?.Copy();
        Atmosphere.Sky?.SetColor(MaterialProperties.SkyTop, colorSet.SkyboxTopColor);
        Atmosphere.Sky?.SetColor(MaterialProperties.SkyMid, colorSet.SkyboxBottomColor);
        Atmosphere.FogColor = colorSet.FogColor;
    }
}
