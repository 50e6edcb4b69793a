/*
 * Reads the file of each star sign and checks it in a second pass, because the length expected of
 * the trait lists is known only once the files have been read. The dictionary that it answers lets
 * LevelRules look up opponents and trait counts.
 */
using Content.Art;
using Content.Levels;
using TamselGames.Vantor;

namespace Authoring.Checks;

/// <summary>The rules of <c>assets/signs</c>.</summary>
internal static class SignRules
{
    /// <summary>Answers the signs that could be read.</summary>
    public static Dictionary<ZodiacType, SignFile> Check(Findings findings)
    {
        Dictionary<ZodiacType, SignFile> signs = [];
        foreach (var sign in SignArt.Signs)
        {
            // A sign whose file cannot be read is noted and left out, so later rules must cope
            // with its absence.
            if (findings.In(SignFile.PathOf(sign)).Read(() => SignFile.Read(sign)) is { } file)
                signs.Add(sign, file);
        }

        // The most common length wins, so only the odd ones are reported: if eleven files hold 8
        // traits and one holds 7, just that one breaks the rule. With no files the default key is
        // 0 and the loop below does nothing.
        var usualCount = signs.Values.CountBy(file => file.DefaultTraits.Count).OrderBy(count => count.Value).LastOrDefault().Key;
        foreach (var (sign, file) in signs)
            Check(findings.In(SignFile.PathOf(sign)), sign, file, usualCount);

        return signs;
    }

    private static void Check(Findings findings, ZodiacType sign, SignFile file, int traitCount)
    {
        findings.At("zodiacType").Require(file.ZodiacType == sign, "The sign must be the one that the file is named after.");
        findings.At("firstGateTrait").Require(file.FirstGateTrait != "", "The first gate needs a word.");

        var equallyLong = $"Trait lists must be equally long for all signs ({traitCount}).";
        findings.At("defaultTraits").Require(file.DefaultTraits.Count == traitCount, equallyLong);
        findings.At("positiveTraits").Require(file.PositiveTraits.Count == traitCount, equallyLong);

        findings.At("opponents").Require(file.Opponents.Count > 0, "The list must not be empty.");
        // An empty list passes this rule, so the count is required separately above.
        findings.At("opponents").Require(
            file.Opponents.All(opponent => opponent != sign && SignArt.Signs.Contains(opponent)),
            "Opponents must be other star signs.");
    }
}
