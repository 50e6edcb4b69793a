using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small stored values by key. They are written on request, on pause and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// The longest value taken, in characters. The largest that the game stores, the cached remote configuration, is a few
    /// kilobytes; a text copied in from outside may be anything.
    /// </summary>
    public const int ValueLimit = 32 * 1024;

    // Room for every key at a large value, and still far from what would slow the start.
    private const long FileLimit = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static readonly HashSet<string> ReportedKeys = [];

    private static SortedDictionary<string, string>? loaded;
    private static DataFile? file;
    private static bool hasChanges;

    static Preferences() => HostState.OnReset(() =>
    {
        (loaded, file, hasChanges) = (null, null, false);
        ReportedKeys.Clear();
    });

    /// <summary>
    /// Set when the stored preferences are there but could not be read: the game plays on with empty values and leaves the file
    /// as it is for the rest of the run. The game tells the player once, with <see cref="DataFolder.Root" />.
    /// </summary>
    public static string? ReadProblem
    {
        get
        {
            _ = Values;
            return File.Problem;
        }
    }

    private static DataFile File => file ??= new DataFile(DataFolder.PathOf(FileName), FileLimit);

    private static SortedDictionary<string, string> Values => loaded ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>The fallback also stands in for a value that is not a whole number, which is reported once.</summary>
    public static int GetInt(string key, int fallback = 0)
    {
        if (Values.GetValueOrDefault(key) is not { } text)
            return fallback;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;

        if (ReportedKeys.Add(key))
            Log.Warning($"Preferences: '{key}' holds no whole number, so it reads as {fallback}");
        return fallback;
    }

    /// <summary>A value longer than <see cref="ValueLimit" /> is refused, once told, and the stored one is kept.</summary>
    public static void SetString(string key, string value)
    {
        if (value.Length > ValueLimit)
        {
            if (ReportedKeys.Add(key))
                Log.Warning($"Preferences: '{key}' is not given a value of {value.Length} characters, past any real one");
            return;
        }

        hasChanges |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
        ReportedKeys.Remove(key);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds one to a stored count, which stops at the largest whole number instead of turning negative.</summary>
    public static int Increment(string key)
    {
        var count = GetInt(key);
        count += count < int.MaxValue ? 1 : 0;
        SetInt(key, count);
        return count;
    }

    public static void DeleteKey(string key) => hasChanges |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        hasChanges = true;
    }

    /// <summary>Writes the changes. A failure is logged, and they are tried again at the next call.</summary>
    public static void Save()
    {
        if (!hasChanges || File.IsHeld)
            return;

        try
        {
            File.Write(JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            hasChanges = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static SortedDictionary<string, string> Read()
    {
        var read = File.Read();
        try
        {
            if (read.State == StoredFileState.Read)
            {
                var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(read.Bytes)
                    ?? throw new JsonException("The file holds no table.");
                return Texts(stored);
            }
        }
        catch (JsonException exception)
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            KeepAsideAtNextWrite();
        }

        return new(StringComparer.Ordinal);
    }

    /// <summary>Only texts of a sensible length are taken; a file that held anything else is kept aside when replaced.</summary>
    private static SortedDictionary<string, string> Texts(Dictionary<string, JsonElement> stored)
    {
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in stored)
        {
            if (value.ValueKind != JsonValueKind.String)
                Log.Warning($"Preferences: '{key}' holds {value.ValueKind} where a text belongs, so it is left out");
            else if (value.GetString() is { Length: > ValueLimit } text)
                Log.Warning($"Preferences: '{key}' holds {text.Length} characters, past any real one, and is left out");
            else
                texts[key] = value.GetString()!;
        }

        if (texts.Count < stored.Count)
            KeepAsideAtNextWrite();
        return texts;
    }

    private static void KeepAsideAtNextWrite()
    {
        File.MarkDamaged();
        hasChanges = true;
    }
}
