using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>Reads the data files that ship beside the executable, by their paths under <c>assets/</c>.</summary>
public static class AssetFiles
{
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
        // Nothing that an asset lists may be missing, and no number in it may be infinite.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { OutsideData.RefuseUnusableMembers, OutsideData.RefuseUnusableEntries },
        },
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

    /// <summary>The assets of one folder, in the order of their names.</summary>
    public static List<string> List(string folder, string pattern = "*") =>
        [.. Directory.EnumerateFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
}
