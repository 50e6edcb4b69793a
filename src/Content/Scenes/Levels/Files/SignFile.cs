using System.Collections.Concurrent;
using System.Text.Json;
using Content.Art;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>A sign's words and opponents, from <c>assets/signs</c>.</summary>
public sealed record SignFile(
    ZodiacType ZodiacType,
    string Date,
    IReadOnlyList<ZodiacType> Opponents,
    string FirstGateTrait,
    IReadOnlyList<string> DefaultTraits,
    IReadOnlyList<string> PositiveTraits)
{
    private static readonly ConcurrentDictionary<ZodiacType, SignFile> Loaded = [];

    /// <summary>The sign as its file gives it; a file that cannot be read or used gives way to the built-in copy, once logged.</summary>
    public static SignFile Of(ZodiacType sign) => Loaded.GetOrAdd(sign, ReadOrBuiltIn);

    public static string PathOf(ZodiacType sign) => $"signs/{sign.ToString().ToLowerInvariant()}.json";

    /// <exception cref="InvalidDataException">The file is not a sign.</exception>
    public static SignFile Read(ZodiacType sign) => AssetFiles.ReadJson<SignFile>(PathOf(sign));

    /// <summary>Whether the game can play the sign: its own, with words, and opponents that are other signs.</summary>
    public bool IsUsableAs(ZodiacType sign) =>
        ZodiacType == sign && FirstGateTrait.Length > 0 && DefaultTraits.Count > 0 && PositiveTraits.Count > 0 &&
        Opponents.Count > 0 && Opponents.All(opponent => opponent != sign && SignArt.Signs.Contains(opponent));

    public static SignFile ReadOrBuiltIn(ZodiacType sign)
    {
        try
        {
            var file = Read(sign);
            if (file.IsUsableAs(sign))
                return file;
            Log.Error($"{PathOf(sign)} does not describe {sign} as the game needs; the built-in one is used");
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error($"{exception.Message} The built-in {sign} is used.");
        }

        using var builtIn = typeof(SignFile).Assembly.GetManifestResourceStream(PathOf(sign))!;
        return JsonSerializer.Deserialize<SignFile>(builtIn, AssetFiles.JsonFormat)!;
    }
}
