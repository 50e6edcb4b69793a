/*
 * Judges a level by its file alone, before any scene is built. Check measures the length of the
 * run, then sends each section through CheckShape and RowRules, and the lessons through
 * LessonRules. Normal levels also go through CheckNormal, which compares them with the sign files
 * that SignRules could read. LevelSetRules builds the scene only if none of this adds a breach, so
 * a rule that guards the building belongs here.
 */
using Content.Art;
using Content.Levels;
using TamselGames.Vantor;

namespace Authoring.Checks;

/// <summary>The rules of a level's file: its signs, its length and the shape of its sections.</summary>
internal static class LevelRules
{
    /// <summary>
    /// Units a second. The limits of 25 and 45 seconds thus stand for 300 to 540 units, counting
    /// the stretch to the end gate.
    /// </summary>
    private const float RunSpeed = 12;
    private const float ShortestRun = 25, LongestRun = 45;

    /// <summary>Degrees for each unit of length. In a tighter bend the track ahead leaves the screen.</summary>
    private const float TightestTurn = 0.8f;

    /// <summary>
    /// Height for each unit of length: a section of 50 units may rise or fall by 8.
    /// </summary>
    private const float SteepestRise = 0.16f;
    private const float ShortestFork = 80;
    private const float ShortestStair = 70;

    public static void Check(Findings findings, LevelFile file, IReadOnlyDictionary<ZodiacType, SignFile> signs)
    {
        var seconds = (file.Track.Sum(section => section.Length) + Finale.EndGateDistance) / RunSpeed;
        findings.At("track").Require(
            seconds is >= ShortestRun and <= LongestRun,
            $"A run must take {ShortestRun} to {LongestRun} seconds, not {seconds:0.#}.");

        foreach (var (index, section) in file.Track.Index())
        {
            var inSection = findings.At($"track[{index}]");
            // A track of a single section counts as both ends, so that section must be open.
            CheckShape(inSection, section, isAtEitherEnd: index == 0 || index == file.Track.Count - 1);
            RowRules.Check(inSection, section, file.Daily);
        }

        LessonRules.Check(findings, file);
        if (!file.Daily)
            CheckNormal(findings, file, signs);
    }

    private static void CheckShape(Findings findings, TrackSection section, bool isAtEitherEnd)
    {
        // The limits below grow with the length, so without a positive one they would only repeat
        // this breach.
        if (!findings.Require(section.Length > 0, "A section needs a length."))
            return;

        // A section of 50 units may turn 40 degrees either way.
        findings.Require(
            Math.Abs(section.Turn) <= TightestTurn * section.Length, $"It may turn {TightestTurn} degrees a unit at most.");
        findings.Require(
            Math.Abs(section.Rise) <= SteepestRise * section.Length, $"It may rise or fall {SteepestRise} a unit at most.");

        var (isFork, isStair) = (section.Fork is not null, section.Stair is not null);
        // Counts how many of the three features are set; open track has none.
        findings.Require(
            new[] { section.Narrow, isFork, isStair }.Count(feature => feature) <= 1,
            "It can be a narrow, a fork or a stair, but only one.");
        findings.Require(
            !isAtEitherEnd || !(section.Narrow || isFork || isStair), "The first and the last section must be open track.");
        findings.Require(
            !section.Narrow || section.Length >= 2 * Narrows.Taper, $"A narrow needs a length of {2 * Narrows.Taper}.");
        findings.Require(!isFork || section.Length >= ShortestFork, $"A fork needs a length of {ShortestFork}.");
        findings.Require(!isFork || section.Items.Count == 0, "A fork's items belong to its left or its right.");
        findings.Require(!isStair || section.Length >= ShortestStair, $"A stair needs a length of {ShortestStair}.");
        findings.Require(!isStair || section.Turn == 0, "A stair must be straight, since the runner does not turn on it.");
    }

    private static void CheckNormal(Findings findings, LevelFile file, IReadOnlyDictionary<ZodiacType, SignFile> signs)
    {
        findings.At("firstSign").Require(SignArt.Signs.Contains(file.FirstSign), "A level needs a star sign here.");
        // Null when the sign is not a star sign or its file could not be read. Either is reported
        // elsewhere, so the rules that depend on it then pass.
        var first = signs.GetValueOrDefault(file.FirstSign);
        findings.At("secondSign").Require(
            first?.Opponents.Contains(file.SecondSign) ?? true,
            "It must be an opponent of the first sign, whose colours all can tell apart.");

        // An empty track gives an empty list, which fails the pattern below instead of throwing.
        var opening = file.Track.Count > 0 ? file.Track[0].Items : [];
        // The comparison is strict: a second row at the same distance as the gates is a breach.
        findings.At("track[0].items[0]").Require(
            opening is [var gates, ..] && RowRules.IsGates(gates) && opening.Skip(1).All(row => row.Distance > gates.Distance),
            "The first row must be a gate pair, ahead of everything else.");

        // Counts pairs, not rows. A sign with 8 traits allows 7 pairs, and an unknown sign sets no
        // limit.
        var pairs = file.AllRows().Where(RowRules.IsGates).Sum(row => row.Count);
        findings.Require(
            pairs < (first?.DefaultTraits.Count ?? int.MaxValue), "There must be fewer gate pairs than a sign has traits.");
        // Counts keys, not rows, so one row with a count of 2 is a breach as well.
        findings.Require(
            file.AllRows().Where(row => row.Template == ItemTemplates.TrailKey).Sum(row => row.Count) <= 1,
            "It may hold one trail key.");
    }
}
