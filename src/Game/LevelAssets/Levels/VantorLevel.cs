using System.Text.Json;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.LevelSystem;
using static TamselGames.Framework.Settings.TamselFrameworkSettings;

namespace TamselGames.Vantor;

/// <summary>A run between two signs, or a daily run.</summary>
public sealed class VantorLevel : SceneLevel
{
    private const int AnyLevel = -1;

    private static string? reportedTable;

    static VantorLevel() => HostState.OnReset(() => reportedTable = null);

    public ZodiacType _firstZodiac;
    public ZodiacType _secondZodiac;
    public bool dailyHoroscopeLevel;

    /// <summary>The level carries a trail key and ends with the trail offer.</summary>
    public bool hasPermanentRewardedObject;

    /// <summary>The player's own sign and its opponents take the place of the level's signs.</summary>
    public bool CanUseTargetZodiac =>
        Tamsel.Require<LevelService>().IsTargetZodiacForced && Tamsel.Require<DataService>().IsZodiacSelected;

    public ZodiacType FirstZodiac => CanUseTargetZodiac ? GetTargetZodiac() : _firstZodiac;

    public ZodiacType SecondZodiac =>
        CanUseTargetZodiac && Tamsel.Require<DataManager>().GetZodiacVsZodiacScriptableByType(FirstZodiac) is { } opponents
            ? opponents.GetNextSecondZodiac()
            : _secondZodiac;

    public bool DailyHoroscopeLevel => dailyHoroscopeLevel;

    public bool HasPermanentRewardedObject => hasPermanentRewardedObject;

    /// <summary>Looked up anew on every read.</summary>
    public VantorPointsData VantorPointsDataSet => GetPointsDataForLevel();

    /// <summary>The sign with exactly that name; <see cref="ZodiacType.Default" /> for any other text.</summary>
    public static ZodiacType StringToZodiacType(string? text) =>
        Array.Find(Enum.GetValues<ZodiacType>(), sign => sign.ToString() == text);

    public ZodiacType GetTargetZodiac() => StringToZodiacType(Tamsel.Require<DataService>().SelectedZodiac);

    /// <summary>
    /// The table's entry for this level number, else its entry for any level, else its first, else built-in values.
    /// </summary>
    public VantorPointsData GetPointsDataForLevel()
    {
        var number = Tamsel.Require<LevelService>().CurrentLevelNumber;
        var table = ReadPointsTable();
        return table.Find(entry => entry.level == number)
            ?? table.Find(entry => entry.level == AnyLevel)
            ?? table.FirstOrDefault()
            ?? BuiltInPoints();
    }

    /// <summary>For authoring: derives the id from the level's own signs and its scene's name.</summary>
    public void UpdateLevelID() =>
        SetLevelID($"level_{_firstZodiac}_{_secondZodiac}_{GetSceneName(scene)}".RemoveAllWhiteSpaces().ToLowerInvariant());

    private static List<VantorPointsData> ReadPointsTable()
    {
        try
        {
            return [.. TamselFramework.Settings.VantorPointsDatas.OfType<VantorPointsData>()];
        }
        catch (JsonException exception)
        {
            // The table is read at every pickup; one line for each text that the settings hold is enough.
            var text = TamselFramework.Settings.vantorPointsDatas;
            if (text != reportedTable)
                Log.Warning($"The points table is malformed, so the built-in values are used: {exception.Message}");
            reportedTable = text;
            return [];
        }
    }

    private static VantorPointsData BuiltInPoints() => new();
}
