namespace TamselGames.Vantor;

/// <summary>The colours of a daily gate.</summary>
public sealed record DailyHoroscopeGateScriptable(
    Color gateMeshColor, Color gateParticleColor, Color textColor, Color gateDustColor);
