using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small stored values by key. They are written on request, on pause and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static readonly HashSet<string> ReportedKeys = [];

    private static SortedDictionary<string, string>? loaded;
    private static bool hasChanges;
    private static bool mayReplaceFile = true;

    static Preferences() => HostState.OnReset(() =>
    {
        (loaded, hasChanges, mayReplaceFile) = (null, false, true);
        ReportedKeys.Clear();
    });

    private static SortedDictionary<string, string> Values => loaded ??= Read(DataFolder.PathOf(FileName));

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

    public static void SetString(string key, string value)
    {
        hasChanges |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
        ReportedKeys.Remove(key);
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
                var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path))
                    ?? throw new JsonException("The file holds no table.");
                return Texts(stored, path);
            }
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            mayReplaceFile = SafeFile.KeepAside(path) is not null;
        }

        return new(StringComparer.Ordinal);
    }

    /// <summary>Only texts are stored; anything else is left out, and the file is kept as it was before it is replaced.</summary>
    private static SortedDictionary<string, string> Texts(Dictionary<string, JsonElement> stored, string path)
    {
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in stored)
        {
            if (value.ValueKind == JsonValueKind.String)
                texts[key] = value.GetString()!;
            else
                Log.Warning($"Preferences: '{key}' holds {value.ValueKind} where a text belongs, so it is left out");
        }

        if (texts.Count < stored.Count)
        {
            mayReplaceFile = SafeFile.KeepAside(path) is not null;
            hasChanges = true;
        }

        return texts;
    }
}
