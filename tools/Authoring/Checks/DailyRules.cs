/*
 * Checks the daily horoscope's file by itself, and then each daily level against the layouts in
 * it. CheckTexts runs first and answers the layouts, which LevelSetRules hands to CheckLevel for
 * one level after another. Without layouts CheckLevel has nothing to compare, so an unreadable
 * file is reported once and not again for each level.
 */
using Content.Levels;
using Content.Texts;

namespace Authoring.Checks;

/// <summary>The rules of the daily horoscope's texts, and that every layout suits every daily level.</summary>
internal static class DailyRules
{
    private const int FewestMessages = 20;

    // What a star adds to the daily bar, which holds 100.
    private const int StarPoints = 5, BigStarPoints = 15, FullBar = 100;

    /// <summary>Answers the layouts; none when the file cannot be read.</summary>
    public static IReadOnlyList<DailyHoroscopeFile.Layout> CheckTexts(Findings everywhere)
    {
        var findings = everywhere.In(DailyHoroscopeFile.Path);
        // Reading the file and building its layouts can fail separately. Findings.Read notes
        // either failure, and the checks below need both to have worked.
        if (findings.Read(DailyHoroscopeFile.Read) is not { } file || findings.Read(file.CreateLayouts) is null)
            return [];

        foreach (var (name, messages) in file.Categories)
        {
            findings.At(name).Require(
                !name.Contains('_'), "A name must hold no \"_\", which parts it from the number in a saved key.");
            // The count includes the name itself, so 1 means that no other name contains it. With
            // "Love" and "Lovely", "Love" counts 2 and fails, while "Lovely" counts 1.
            findings.At(name).Require(
                file.Categories.Count(other => other.CategoryName.Contains(name, StringComparison.Ordinal)) == 1,
                "A name must not be part of another, whose messages its gates would draw too.");
            findings.At(name).Require(messages.Count >= FewestMessages, $"A category needs {FewestMessages} messages or more.");
        }

        findings.Require(file.Layouts.Count > 0, "It needs layouts.");
        findings.Require(file.ExtraMessages.Count >= FewestMessages, $"It needs {FewestMessages} extra messages or more.");
        foreach (var layout in file.Layouts)
        {
            // At 5 points a star, targets from 1 to 20 pass; 21 would need 105 points.
            findings.At(layout.Name).Require(
                layout.TargetNumberOfStars * StarPoints is > 0 and <= FullBar, "The star target must fit the daily bar.");
        }

        List<string> texts = [.. file.Categories.SelectMany(category => category.Messages), .. file.ExtraMessages];
        // The words of a pair are joined merely to have their glyphs checked. They stay out of the
        // uniqueness check.
        var gateWords = file.Layouts.SelectMany(layout => layout.Pairs).Select(pair => pair.Left.GateText + pair.Right.GateText);
        TextRules.CheckUnique(findings, texts);
        TextRules.CheckGlyphs(findings, [.. texts, .. gateWords]);
        return file.Layouts;
    }

    public static void CheckLevel(Findings findings, LevelFile file, IReadOnlyList<DailyHoroscopeFile.Layout> layouts)
    {
        // Adds up the counts of the rows, not the rows: two rows of 5 stars give 10.
        int CountOf(string template) => file.AllRows().Where(row => row.Template == template).Sum(row => row.Count);

        // Four stars and two big stars give 4 * 5 + 2 * 15 = 50 points, enough for a target of 10
        // stars but not 11.
        var points = CountOf("star") * StarPoints + CountOf("big star") * BigStarPoints;
        foreach (var layout in layouts)
        {
            findings.Require(
                CountOf("daily gates") <= layout.Pairs.Count, $"It has more gate pairs than the layout \"{layout.Name}\".");
            findings.Require(
                points >= layout.TargetNumberOfStars * StarPoints, $"It has too few stars for the layout \"{layout.Name}\".");
        }
    }
}
