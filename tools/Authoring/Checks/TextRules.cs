/*
 * Checks the texts of both compatibility tables and of the notifications, and puts each breach
 * into the Findings that it is handed. Check starts the two halves. CheckReports reads the tables,
 * compares their pairs and passes each layer of the parsed reports to CheckLayer, which judges
 * them row by row. CheckUnique and CheckGlyphs take plain texts and know nothing of reports or
 * notifications.
 */
using System.Text.RegularExpressions;
using Content.Art;
using Content.Texts;
using TamselGames.Vantor;

namespace Authoring.Checks;

/// <summary>The rules of the reports and the notifications, and those that hold for every text.</summary>
internal static class TextRules
{
    /// <summary>
    /// Both bounds are allowed: a text of exactly 40 or exactly 70 words passes.
    /// </summary>
    private const int FewestWords = 40, MostWords = 70;
    private const int FewestNotifications = 14;

    /// <summary>
    /// Words that settle a report's mood, each with the percentages that the mood fits: a text that promises an easy match
    /// belongs to a high number, and one that calls it a struggle to a lower one. They are found at the start of a word.
    /// </summary>
    private static readonly (string[] Words, int Lowest, int Highest)[] Moods =
    [
        (["from the first day", "made for each other", "effortless", "bliss", "destiny", "inseparable", "soulmate"], 70, 100),
        (["hopeless", "disaster", "maddening", "bumpy", "a trial", "exhausting", "doomed", "never work"], 0, 69),
    ];

    public static void Check(Findings findings)
    {
        CheckReports(findings);
        CheckNotifications(findings.In(NotificationsFile.Path));
    }

    public static void CheckUnique(Findings findings, IEnumerable<string> texts)
    {
        // CountBy gives each distinct text once with its count, so a text that stands three times
        // makes one finding, not two or three. Texts that differ only in case count as different.
        foreach (var (text, count) in texts.CountBy(text => text))
            findings.Require(count == 1, $"No text may stand twice, but this does: {text}");
    }

    public static void CheckGlyphs(Findings findings, IEnumerable<string> texts)
    {
        // Distinct makes a missing character one finding for each call, however often the texts
        // use it.
        foreach (var character in texts.SelectMany(text => text).Distinct())
            findings.Require(
                Fonts.Regular.Covers(character), $"The fonts must hold every character, but lack U+{(int)character:X4}.");
    }

    private static void CheckReports(Findings findings)
    {
        // The rules below need both lists of pairs and the parsed reports, so the first read that
        // gives null ends the check, and the reads after it are not tried.
        var (inFriendship, inLove) = (findings.In(CompatibilityTexts.FriendshipPath), findings.In(CompatibilityTexts.LovePath));
        if (inFriendship.Read(() => PairsOf(inFriendship.File)) is not { } friendshipPairs
            || inLove.Read(() => PairsOf(inLove.File)) is not { } lovePairs
            || inLove.Read(CompatibilityTexts.Read) is not { } reports)
        {
            return;
        }

        // The pairs are compared as strings in order, so a missing row or two swapped signs fail
        // as well as a moved row.
        inFriendship.Require(friendshipPairs.SequenceEqual(lovePairs), "Its pairs must stand in the order of the love table's.");
        foreach (var (index, one) in SignArt.Signs.Index())
        {
            // Skip starts at the sign itself, so a sign is also paired with itself and no pair
            // comes up twice: three signs would give 3 + 2 + 1 = 6 pairs.
            foreach (var other in SignArt.Signs.Skip(index))
                inLove.At($"{one} and {other}").Require(
                    reports.Count(report => report.IsAbout(one, other)) == 1, "Every pair needs one row.");
        }

        CheckLayer(inFriendship, reports, CompatibilityReport.FriendshipLayer);
        CheckLayer(inLove, reports, CompatibilityReport.LoveLayer);
        // The texts of all layers go into one pool, so a friendship text that returns as a love
        // text fails too.
        CheckUnique(inLove, reports.SelectMany(report => report.contentProperties).Select(layer => layer.content));
    }

    private static List<string> PairsOf(string path) =>
        CompatibilityReportParser.CreateCsvMatrix(AssetFiles.ReadText(path)).ConvertAll(row => string.Join(' ', row.Take(2)));

    private static void CheckLayer(Findings findings, List<CompatibilityReport> reports, int layer)
    {
        foreach (var report in reports)
        {
            var (text, percentage) = report.contentProperties[layer];
            var inRow = findings.At($"{report.targetZodiac} and {report.versusZodiac}");
            inRow.Require(percentage is >= 0 and <= 100, "The percentage must lie from 0 to 100.");
            // Words are counted by splitting at single spaces, so two spaces in a row count as one
            // word more.
            inRow.Require(
                text.Split(' ').Length is >= FewestWords and <= MostWords, $"A text has {FewestWords} to {MostWords} words.");
            CheckMood(inRow, text, percentage);
            CheckGlyphs(inRow, [text]);
        }
    }

    private static void CheckMood(Findings findings, string text, int percentage)
    {
        // This keeps the moods that do not fit the number. The ranges meet without a gap, so from
        // 0 to 100 exactly one is kept: at 69 the easy words are refused, at 70 the hard ones.
        foreach (var (words, lowest, highest) in Moods.Where(mood => percentage < mood.Lowest || percentage > mood.Highest))
        {
            // The boundary stands only in front, so "bliss" also finds "blissful".
            foreach (var word in words.Where(word => Regex.IsMatch(text, $@"\b{Regex.Escape(word)}", RegexOptions.IgnoreCase)))
            {
                findings.Require(
                    false, $"A text at {percentage} % may not say \"{word}\": that belongs from {lowest} to {highest} %.");
            }
        }
    }

    // The system draws notifications, so the game's fonts do not matter to them.
    private static void CheckNotifications(Findings findings)
    {
        if (findings.Read(NotificationsFile.Read) is not { } file)
            return;

        findings.Require(
            file.Notifications.Count >= FewestNotifications, $"It needs {FewestNotifications} notifications or more.");
        // Titles and descriptions share one pool, so a title may not repeat another entry's
        // description either.
        CheckUnique(findings, file.Notifications.SelectMany(entry => new[] { entry.Title, entry.Description }));
        foreach (var (_, title, body) in file.Notifications.Where(entry => entry.NotificationType == NotificationType.Common))
            findings.At(title).Require(
                !$"{title}{body}".Contains("#Zodiac"), "Only a sign-specific entry may hold a placeholder.");
        foreach (var sign in SignArt.Signs)
        {
            findings.At(sign.ToString()).Require(
                file.NotificationDatas.Exists(
                    data => data.ZodiacType == sign && data.ZodiacEmoji != ""), "Every sign needs an emoji.");
        }
    }
}
