/*
 * Checks the lessons of one level in the order of the file, for normal and daily levels alike.
 * LevelRules calls it with the level's findings, and each breach is noted under the lesson's
 * index. Positions are judged against a Course built from the level's track, which knows where the
 * stretches and the finale begin.
 */
using Content.Levels;

namespace Authoring.Checks;

/// <summary>The rules of the words that a level tells a newcomer.</summary>
internal static class LessonRules
{
    /// <summary>What a bubble holds on one line, and what a player reads at a glance while steering.</summary>
    private const int LongestWords = 44;

    public static void Check(Findings findings, LevelFile file)
    {
        var course = new Course(file.Track);
        // Lower than any distance, so the first lesson cannot break the order rule.
        var previous = float.NegativeInfinity;
        foreach (var (index, lesson) in file.Lessons.Index())
        {
            var inLesson = findings.At($"lessons[{index}]");
            inLesson.Require(
                LessonPlan.Kinds.Contains(lesson.Show), $"A lesson comes as one of {string.Join(", ", LessonPlan.Kinds)}.");
            // Trimmed first, so words made of blanks count as empty and spaces at the ends do not
            // use up letters.
            inLesson.Require(
                lesson.Words.Trim().Length is > 0 and <= LongestWords, $"A lesson says something in {LongestWords} letters at most.");
            TextRules.CheckGlyphs(inLesson, [lesson.Words]);
            inLesson.Require(lesson.Seconds > 0, "A lesson must stay for a while.");
            // Two lessons may share a distance, since only a step back is a breach.
            inLesson.Require(lesson.Distance >= previous, "The lessons must come nearest first.");
            inLesson.Require(
                lesson.Distance >= 0 && lesson.Distance < course.FinaleStart, "A lesson must lie on the level's own track.");
            // Both ends of the fork count as part of it.
            inLesson.Require(
                !course.Stretches.Any(stretch => stretch.Section.Fork is not null
                    && lesson.Distance >= stretch.Start && lesson.Distance <= stretch.End),
                "A lesson cannot lie on a fork, whose halves pass beside it.");
            previous = lesson.Distance;
        }
    }
}
