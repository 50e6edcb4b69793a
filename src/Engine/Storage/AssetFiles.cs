using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>Reads the data files that ship beside the executable, by their paths under <c>assets/</c>.</summary>
public static class AssetFiles
{
    private static readonly Type[] RealNumbers = [typeof(float), typeof(float?), typeof(double), typeof(double?)];

    /// <summary>Forgiving about comments and commas, strict about names, so that a designer's typo is reported.</summary>
    public static JsonSerializerOptions JsonFormat { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseUnusableValues } },
    };

    /// <summary>The assets folder; an authoring tool may point it at another one.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The full path of an asset, whether or not it exists.</summary>
    public static string PathOf(string asset) => Path.Combine(Root, asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    public static byte[] ReadBytes(string asset) => File.ReadAllBytes(PathOf(asset));

    /// <exception cref="InvalidDataException">The file is not what it should be; the message names it and the place.</exception>
    public static T ReadJson<T>(string asset)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(asset), JsonFormat) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{asset}, line {exception.LineNumber + 1}: {exception.Message}", exception);
        }
    }

    // The reader takes 1e39 for a float as infinity, which as a length or a distance would carry items out of the world; and
    // nothing that an asset lists may be missing.
    private static void RefuseUnusableValues(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
        {
            type.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                    throw new JsonException("A list holds a null.");
            };
        }
        else if (Array.FindAll([.. type.Properties], property => RealNumbers.Contains(property.PropertyType)) is [_, ..] numbers)
        {
            type.OnDeserialized = owner =>
            {
                if (Array.Find(numbers, property => !IsFinite(property.Get?.Invoke(owner))) is { } wrong)
                    throw new JsonException($"'{wrong.Name}' is not a finite number.");
            };
        }
    }

    private static bool IsFinite(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
    };

    /// <summary>The assets of one folder, in the order of their names.</summary>
    public static List<string> List(string folder, string pattern = "*") =>
        [.. Directory.EnumerateFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
}
