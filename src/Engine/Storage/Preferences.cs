using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small stored values by key. They are written on request, on pause and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static SortedDictionary<string, string>? loaded;
    private static bool hasChanges;
    private static bool mayReplaceFile = true;

    static Preferences() => HostState.OnReset(() => (loaded, hasChanges, mayReplaceFile) = (null, false, true));

    private static SortedDictionary<string, string> Values => loaded ??= Read(DataFolder.PathOf(FileName));

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>The fallback also stands in for a value that is not a whole number.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        hasChanges |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => hasChanges |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        hasChanges = true;
    }

    /// <summary>Writes the changes. A failure is logged, and they are tried again at the next call.</summary>
    public static void Save()
    {
        if (!hasChanges || !mayReplaceFile)
            return;

        try
        {
            SafeFile.Write(DataFolder.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            hasChanges = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static SortedDictionary<string, string> Read(string path)
    {
        try
        {
            if (Path.Exists(path))
            {
                var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
                return new(stored ?? throw new JsonException("The file holds no table."), StringComparer.Ordinal);
            }
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            mayReplaceFile = SafeFile.KeepAside(path) is not null;
        }

        return new(StringComparer.Ordinal);
    }
}
