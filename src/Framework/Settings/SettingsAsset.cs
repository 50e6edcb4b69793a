using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings.Attributes;

namespace TamselGames.Framework.Settings;

/// <summary>
/// The settings on disk: a JSON object with the fields that differ from their built-in values, and beside it a local file of the
/// same form that git ignores, for the secrets.
/// </summary>
public static class SettingsAsset
{
    public const string Name = "TamselFrameworkSettings";
    public const string SharedFile = $"settings/{Name}.json";
    public const string LocalFile = $"settings/{Name}.local.json";

    private static readonly JsonSerializerOptions Format = new(FrameworkJson.Options)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    // Reading is stricter than writing: a null where the record has no room for one, or in a list, spoils the whole setting.
    private static readonly JsonSerializerOptions ReadFormat =
        OutsideData.Refusing(new JsonSerializerOptions(Format) { RespectNullableAnnotations = true });

    internal static FieldInfo[] Fields { get; } =
        typeof(TamselFrameworkSettings).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>
    /// A fresh copy. A setting that cannot be read, is null, is not a finite number or names no choice of its kind is reported
    /// once and keeps its built-in value.
    /// </summary>
    /// <param name="assetsFolder">By default the game's own.</param>
    public static TamselFrameworkSettings Load(string? assetsFolder = null)
    {
        var settings = new TamselFrameworkSettings();
        foreach (var file in (string[])[SharedFile, LocalFile])
        {
            var path = Path.Combine(assetsFolder ?? AssetFiles.Root, file);
            if (File.Exists(path))
                Attempt(file, () => Apply(settings, file, File.ReadAllText(path)));
        }

        return settings;
    }

    public static void Save(TamselFrameworkSettings settings, string assetsFolder)
    {
        var builtIn = new TamselFrameworkSettings();
        JsonObject shared = [], local = [];
        foreach (var field in Fields)
        {
            var value = ToJson(field.GetValue(settings));
            if (!JsonNode.DeepEquals(value, ToJson(field.GetValue(builtIn))))
                (field.IsDefined(typeof(SecretAttribute)) ? local : shared)[field.Name] = value;
        }

        SafeFile.WriteText(Path.Combine(assetsFolder, SharedFile), shared.ToJsonString(Format) + "\n");
        SafeFile.WriteText(Path.Combine(assetsFolder, LocalFile), local.ToJsonString(Format) + "\n", ownerOnly: true);
    }

    private static void Apply(TamselFrameworkSettings settings, string file, string json)
    {
        foreach (var (name, value) in FrameworkJson.Read<Dictionary<string, JsonElement>>(json) ?? [])
        {
            Attempt($"{file}, {name}", () =>
            {
                var field = Array.Find(Fields, field => field.Name == name)
                    ?? throw new JsonException("There is no such setting.");
                var read = FromJson(value, field.FieldType);
                if (!TamselRangeAttribute.Admits(field, read))
                    throw new JsonException($"{read} is out of the range where it means anything.");
                field.SetValue(settings, read);
            });
        }
    }

    // A setting that holds JSON text, such as the level list, is written in the file as that JSON itself.
    private static object FromJson(JsonElement value, Type type)
    {
        if (type == typeof(string) && value.ValueKind == JsonValueKind.Array)
            return FrameworkJson.Write(value);

        var read = value.Deserialize(type, ReadFormat);
        return OutsideData.FaultOf(read) is { } fault ? throw new JsonException($"It {fault}.") : read!;
    }

    private static JsonNode? ToJson(object? value) => AsJsonArray(value) ?? JsonSerializer.SerializeToNode(value, Format);

    private static JsonNode? AsJsonArray(object? value)
    {
        try
        {
            return value is string and ['[', .., ']'] ? JsonNode.Parse((string)value) : null;
        }
        catch (JsonException)
        {
            // An ordinary text in brackets, such as a key sheet's "[pending]".
            return null;
        }
    }

    private static void Attempt(string place, Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (e is JsonException || e.IsFileFailure())
        {
            Log.Error($"{place}: {e.Message}");
        }
    }
}
