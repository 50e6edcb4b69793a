using System.Globalization;
using Engine.Rendering;
using TamselGames.DataSystem;
using TamselGames.DeveloperTools;
using TamselGames.LevelSystem;
using TamselGames.MusicSystem;
using TamselGames.Services;
using TamselGames.SoundSystem;
using TamselGames.Vantor;
using static System.FormattableString;

namespace TamselGames.SaveSystem;

/// <summary>
/// The type of every key that the game saves, and the range of each number where it means anything. A stored value of
/// another type, or out of its range, came from outside (a damaged or tampered file) and gives way to its owner's default;
/// code that reads or writes a key as another type is a mistake of ours, and fails.
/// </summary>
public static class SaveKeys
{
    private const string Levels = "Tamsel.LevelService.";
    private const string Data = "Tamsel.DataService.";
    private const string Score = "Tamsel.ScoreService.";
    private const string Finger = FingerController.SaveKeyPrefix + ".";

    /// <summary>The start of the keys of the currencies, each of which adds the currency's key.</summary>
    public const string Currencies = "Tamsel.CurrencyService.Currencies.";

    /// <summary>The start of the keys of the signs' daily runs, each of which adds the sign's name.</summary>
    public const string DailyStates = Data + "DailyHoroscopeState.";

    private static readonly SavedKey[] Declared =
    [
        Whole(Levels + nameof(LevelService.CurrentLevelNumber), 0),
        Flag(Levels + nameof(LevelService.WillPlayDailyHoroscope)),

        Flag(Data + nameof(DataService.IsNewUser)),
        Flag(Data + nameof(DataService.IsZodiacSelected)),
        Flag(Data + nameof(DataService.IsHapticEnabled)),
        Flag(Data + nameof(DataService.IsTrailOn)),
        Flag(Data + nameof(DataService.IsAllTrailTaken)),
        Flag(Data + nameof(DataService.IsDailyPopupShowed)),
        Flag(Data + nameof(DataService.IsStoreButtonClicked)),
        Flag(DailyStates) with { IsPrefix = true },
        // A day of the week, 0 for Sunday, and -1 before the first reset.
        Whole(Data + nameof(DataService.LastDailyHoroscopeResetDay), -1, 6),
        Text(Data + nameof(DataService.LastDailyHoroscopeResetDate)),
        Whole(Data + nameof(DataService.TrailCollectedCount), 0),
        new(Data + nameof(DataService.CollectedPointsV2), typeof(long), 0, long.MaxValue),
        Text(Data + nameof(DataService.SelectedZodiac)),
        Text(Data + nameof(DataService.PermanentObject)),
        Texts(Data + nameof(DataService.UsedDailyHoroscopeMessages)),

        Real(Score + nameof(ScoreService.FinalScore), 0),
        Real(Score + nameof(ScoreService.BestScore), 0),
        Real(Currencies, 0) with { IsPrefix = true },

        Whole($"Tamsel.OptimizationService.{nameof(OptimizationService.CurrentQualityLevel)}", 0, Quality.Levels.Count - 1),
        Texts($"Tamsel.DataManager.{nameof(DataManager.TrailList)}"),
        Flag($"Tamsel.SoundService.{nameof(SoundService.IsSoundEnabled)}"),
        Flag($"Tamsel.MusicService.{nameof(MusicService.IsMusicEnabled)}"),

        Flag(Finger + nameof(FingerController.IsActive)),
        Flag(Finger + nameof(FingerController.IsAlwaysActive)),
        // The hand counts round its pictures, in either direction.
        Whole(Finger + nameof(FingerController.ImageIndex), int.MinValue),
        new(Finger + nameof(FingerController.Scale), typeof(float), 0, 5),
        new(Finger + nameof(FingerController.Rotation), typeof(float)),
        Flag(DynamicLevelSetup.ForceLevelPoolKey),
    ];

    private static readonly Dictionary<string, SavedKey> Exact =
        Declared.Where(key => !key.IsPrefix).ToDictionary(key => key.Name, StringComparer.Ordinal);

    private static readonly SavedKey[] Prefixes = [.. Declared.Where(key => key.IsPrefix)];

    /// <summary>The declaration of a key, or none for a key that the game does not save.</summary>
    public static SavedKey? Find(string key) =>
        Exact.GetValueOrDefault(key) ?? Array.Find(Prefixes, prefix => key.StartsWith(prefix.Name, StringComparison.Ordinal));

    private static SavedKey Flag(string name) => new(name, typeof(bool));

    private static SavedKey Whole(string name, int lowest, int highest = int.MaxValue) => new(name, typeof(int), lowest, highest);

    private static SavedKey Real(string name, double lowest) => new(name, typeof(double), lowest);

    private static SavedKey Text(string name) => new(name, typeof(string));

    private static SavedKey Texts(string name) => new(name, typeof(List<string>));
}

/// <summary>A saved key, or the start of a family of keys, with the type of its value and, for a number, its range.</summary>
public sealed record SavedKey(string Name, Type Type, double Lowest = double.MinValue, double Highest = double.MaxValue)
{
    public bool IsPrefix { get; init; }

    /// <summary>What keeps a stored value from being this key's, as in "String, not Int32"; none when it is.</summary>
    public string? FaultOf(object value)
    {
        if (value.GetType() != Type)
            return $"{SaveFormat.TypeNameOf(value.GetType())}, not {SaveFormat.TypeNameOf(Type)}";
        if (value is bool or string or List<string> || OutsideData.IsWithin(value, Lowest, Highest))
            return null;

        var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return Invariant($"{value}, {(number < Lowest ? $"below {Lowest}" : number > Highest ? $"above {Highest}" : "not a finite number")}");
    }
}
