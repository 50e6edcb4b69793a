using System.Collections.Concurrent;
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

    public static SignFile Of(ZodiacType sign) => Loaded.GetOrAdd(sign, Read);

    public static string PathOf(ZodiacType sign) => $"signs/{sign.ToString().ToLowerInvariant()}.json";

    /// <exception cref="InvalidDataException">The file is not a sign.</exception>
    public static SignFile Read(ZodiacType sign) => AssetFiles.ReadJson<SignFile>(PathOf(sign));
}
