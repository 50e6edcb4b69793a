using TamselGames.Framework.Common;

namespace TamselGames.Framework.Settings;

/// <summary>A remote value overridden by hand on a test device.</summary>
public sealed record ConfigDetails
{
    public string Key = "";
    public string Value = "";
}

/// <summary>A named ad value for each platform.</summary>
public sealed record AdConfigDetails
{
    public string Key = "";
    public TamselPlatformSpecificString Value = new();
}
