using TamselGames.Framework.Common;
using TamselGames.Framework.Settings.Attributes;

namespace TamselGames.Framework.Settings;

/// <summary>The keys with which the game-analytics service knows this game.</summary>
public sealed record GameAnalyticsKeys
{
    [TamselRequiredString] public TamselPlatformSpecificString GameKey = new();
    [TamselRequiredString] public TamselPlatformSpecificString SecretKey = new();
}
