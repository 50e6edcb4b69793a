using System.Text.Json;
using TamselGames.Framework.Common;
using TamselGames.Framework.Config.Attributes;
using TamselGames.Framework.Settings.Attributes;

namespace TamselGames.Framework.Settings;

// The run itself: the runner, the items on the track and what they score.
public sealed partial class TamselFrameworkSettings
{
    private static readonly HashSet<string> UnreadableColors = [];

    // The reader takes "NaN" and "Infinity" for numbers, and either would stop the zodiac meter for good.
    private static readonly JsonSerializerOptions PointsFormat =
        OutsideData.Refusing(FrameworkJson.Options, checksEntries: false);

    static TamselFrameworkSettings() => HostState.OnReset(UnreadableColors.Clear);

    // The runner. A speed of nothing or less stops the run, and one beyond ten times the built-in one leaves the track behind.
    [TamselConfig("PlayerHorizontalMoveSpeed"), TamselRange(1, 420)] public float playerHorizontalMoveSpeed = 42;
    [TamselConfig("PlayerVerticalMoveSpeed"), TamselRange(1, 120)] public float playerVerticalMoveSpeed = 12;
    [TamselConfig("PlayerVerticalFlySpeed"), TamselRange(1, 120)] public float playerVerticalFlySpeed = 12;

    public float PlayerHorizontalMoveSpeed => playerHorizontalMoveSpeed;
    public float PlayerVerticalMoveSpeed => playerVerticalMoveSpeed;
    public float PlayerVerticalFlySpeed => playerVerticalFlySpeed;

    // Collectables and gates.
    [TamselConfig("IsCollectableGlowParticleV2")] public bool isCollectableGlowParticleV2;
    [TamselConfig("CollectableHasPlusMinusSign")] public bool collectableHasPlusMinusSign;
    [TamselConfig("IsGateTextEnabled")] public bool isGateTextEnabled = true;
    [TamselConfig("IsFirstGateTextEnabled")] public bool isFirstGateTextEnabled = true;
    [TamselConfig("GateHasPositiveTraits")] public bool gateHasPositiveTraits;
    [TamselConfig("GateTypeIndex")] public int gateTypeIndex;

    public bool IsCollectableGlowParticleV2 => isCollectableGlowParticleV2;
    public bool CollectableHasPlusMinusSign => collectableHasPlusMinusSign;
    public bool IsGateTextEnabled => isGateTextEnabled;
    public bool IsFirstGateTextEnabled => isFirstGateTextEnabled;
    public bool GateHasPositiveTraits => gateHasPositiveTraits;
    public int GateTypeIndex => gateTypeIndex;

    // Gate colours, as HTML colour texts.
    [TamselConfig("IsGateColorOverridden")] public bool isGateColorOverridden;
    [TamselConfig("FirstGateColorOverride")] public string firstGateColorOverride = "#23D91A";
    [TamselConfig("SecondGateColorOverride")] public string secondGateColorOverride = "#D91A30";
    [TamselConfig("GateTextColorOverride")] public string gateTextColorOverride = "#FFFFFF";
    [TamselConfig("LevelFirstGateColorOverride")] public string levelFirstGateColorOverride = "#983CB8";

    public bool IsGateColorOverridden => isGateColorOverridden;
    public Color FirstGateColorOverride => ReadColor(firstGateColorOverride);
    public Color SecondGateColorOverride => ReadColor(secondGateColorOverride);
    public Color GateTextColorOverride => ReadColor(gateTextColorOverride);
    public Color LevelFirstGateColorOverride => ReadColor(levelFirstGateColorOverride);

    // Offers, the target sign (a forced level of -1 never forces it) and the points table as JSON text.
    [TamselConfig("HasInGameRewardedPopup")] public bool hasInGameRewardedPopup;
    [TamselConfig("MultiplierPlatformForSuperZodiacOnly")] public bool multiplierPlatformForSuperZodiacOnly = true;
    [TamselConfig("IsTargetZodiacThemeFixed")] public bool isTargetZodiacThemeFixed = true;
    [TamselConfig("IsTargetZodiacForcedLevel")] public int isTargetZodiacForcedLevel = -1;
    [TamselConfig("VantorPointsDatas")] public string? vantorPointsDatas;

    public bool HasInGameRewardedPopup => hasInGameRewardedPopup;
    public bool MultiplierPlatformForSuperZodiacOnly => multiplierPlatformForSuperZodiacOnly;
    public bool IsTargetZodiacThemeFixed => isTargetZodiacThemeFixed;
    public int IsTargetZodiacForcedLevel => isTargetZodiacForcedLevel;

    /// <summary>The table, anew on every read. It may hold nulls, which stand for no entry.</summary>
    /// <exception cref="JsonException">Not a table, or a point in it is not a finite number.</exception>
    public VantorPointsData[] VantorPointsDatas => string.IsNullOrWhiteSpace(vantorPointsDatas)
        ? []
        : JsonSerializer.Deserialize<VantorPointsData[]>(vantorPointsDatas, PointsFormat) ?? [];

    private static Color ReadColor(string html)
    {
        if (Color.TryParseHtml(html, out var color))
            return color;

        // Gates read their colours as they are made; one line for each unreadable text is enough.
        if (UnreadableColors.Add(html ?? ""))
            TamselLog.LogW(nameof(TamselFrameworkSettings), $"'{html}' is not an HTML colour, so white is used.");
        return Color.White;
    }
}
