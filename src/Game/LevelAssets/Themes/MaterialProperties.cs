namespace TamselGames.Vantor;

/// <summary>The shader properties that the run sets, and that its materials must therefore have.</summary>
public static class MaterialProperties
{
    public const string SkyTop = "_TopColor";
    public const string SkyMid = "_MidColor";
    public const string Water = "_WaterColor";
    public const string WaterDepth = "_DepthColor";
    public const string WaterTiling = "_TilingOffset";
    public const string GateColor = "_AlbedoColor";
    public const string EffectColor = "_BaseColor";
}
