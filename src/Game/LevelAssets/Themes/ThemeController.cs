using Engine.Rendering;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>Tints the fog, the sky and every water surface in the colours of a sign.</summary>
public sealed class ThemeController : Component
{
    /// <summary>How long a change of theme takes during a run.</summary>
    public const float ChangeSeconds = 0.35f;

    public List<ThemeScriptable> themeScriptables = [];
    public Ease ease;

    private ThemeScriptable? currentTheme;

    /// <summary>The theme chosen last; none when its sign has no theme.</summary>
    public ThemeScriptable? CurrentTheme => currentTheme;

    public void SetTheme(ZodiacType zodiacType, float duration)
    {
        currentTheme = themeScriptables.Of(zodiacType);
        if (currentTheme is null)
            return;

        StartRoutine(TintAtmosphere(currentTheme, duration));
        SetWaterColor(duration);
    }

    /// <summary>For authoring: applies a theme at once, whatever the duration.</summary>
    public void SetThemeForEditor(ZodiacType zodiacType, float duration) => SetTheme(zodiacType, 0);

    public void SetWaterColor(float duration)
    {
        if (currentTheme is null)
            return;

        foreach (var water in Scenes.FindAll<WaterThemeHandler>())
        {
            Tint(water.WaterMeshRenderer.Material, MaterialProperties.Water, currentTheme.waterColor, duration);
            Tint(water.WaterMeshRenderer.Material, MaterialProperties.WaterDepth, currentTheme.waterFoamColor, duration);
        }
    }

    private IEnumerator<Wait> TintAtmosphere(ThemeScriptable theme, float duration)
    {
        while (Atmosphere.Sky is null)
            yield return Wait.Frame;

        Tween.To(() => Atmosphere.FogColor, color => Atmosphere.FogColor = color, theme.fogColor, duration)
            .WithEase(ease).For(this);

        // A copy is tinted, so that the shared material stays as it was authored.
        var sky = Atmosphere.Sky = Atmosphere.Sky.Copy();
        Tint(sky, MaterialProperties.SkyTop, theme.skyboxTopColor, duration);
        Tint(sky, MaterialProperties.SkyMid, theme.skyboxBottomColor, duration);
    }

    private void Tint(Material material, string property, Color color, float duration) =>
        Tween.To(() => material.GetColor(property), value => material.SetColor(property, value), color, duration)
            .WithEase(ease).For(this);
}
