/*
 * Checks where the rows of a section lie and what they hold. The outer Check turns the section
 * into a Room for each place that takes rows: the track itself, the halves of a fork and the
 * stair. The inner Check then holds a row against its Room, whose bounds say how far along and how
 * far sideways it may reach. IsGates also serves LevelRules, to find the opening gates and count
 * the pairs.
 */
using Content.Levels;

namespace Authoring.Checks;

/// <summary>The rules of a section's rows: what they place, and that it can be reached.</summary>
internal static class RowRules
{
    public static bool IsGates(ItemRow row) => ItemTemplates.ListOf(row.Template) == ItemTemplates.Gates;

    public static void Check(Findings findings, TrackSection section, bool isDaily)
    {
        void CheckAll(string list, IEnumerable<ItemRow>? rows, Room room)
        {
            // A section without a fork or a stair gives null here, and so no rows.
            foreach (var (index, row) in rows?.Index() ?? [])
                Check(findings.At($"{list}[{index}]"), row, room, isDaily);
        }

        var limit = section.Narrow ? Narrows.SteeringLimit : Course.SteeringLimit;
        CheckAll(
            "items", section.Items, new(section.Length, -limit, limit, TakesGates: !section.Narrow && section.Stair is null));
        // The halves mirror each other and leave out the strip between -InnerLimit and InnerLimit.
        CheckAll("fork.left", section.Fork?.Left, new(section.Length, -limit, -Fork.InnerLimit));
        CheckAll("fork.right", section.Fork?.Right, new(section.Length, Fork.InnerLimit, limit));
        // Left and right are both 0, so items on a stair must lie on its middle line. The approach
        // is taken off the length.
        CheckAll("stair.items", section.Stair?.Items, new(section.Length - StairRoute.Approach, 0, 0));
    }

    private static void Check(Findings findings, ItemRow row, Room room, bool isDaily)
    {
        var list = ItemTemplates.ListOf(row.Template);
        // The rules below depend on the template's list, so an unknown template ends the check of
        // this row.
        if (!findings.Require(list is not null, $"There is no template \"{row.Template}\"."))
            return;

        findings.Require(
            row.Alternating is null || (list == ItemTemplates.Collectables && ItemTemplates.ListOf(row.Alternating) == list),
            "Only collectables can alternate.");
        // Without an alternate, the row's own template is tested twice. A star alternating with a
        // normal item breaks this rule in daily and normal levels alike.
        findings.Require(
            IsDaily(row.Template) == isDaily && IsDaily(row.Alternating ?? row.Template) == isDaily,
            "Daily levels hold daily gates and stars only, and no other level holds those.");
        // A missing speed passes, but one that is given must be above 0.
        findings.Require(
            row is { Count: > 0, Spacing: > 0, Speed: null or > 0 }, "Its count, spacing and speed must be above 0.");
        findings.Require(
            row.Distance >= 0 && row.LastDistance() <= room.Length, $"It must lie between the distances 0 and {room.Length}.");
        // Tests the first item, the last one and the end of the patrol; without a patrol the first
        // is tested again.
        findings.Require(
            new[] { row.OffsetX, row.LastX(), row.PatrolX ?? row.OffsetX }.All(x => room.Left <= x && x <= room.Right),
            $"It must lie where the runner can be steered, from {room.Left} to {room.Right}.");

        if (list == ItemTemplates.Gates || list == ItemTemplates.DailyGates)
            findings.Require(
                room.TakesGates && row.OffsetX == 0 && row.LastX() == 0, "A gate pair must span the whole open track.");
    }

    /// <summary>
    /// The ending covers both "star" and "big star".
    /// </summary>
    private static bool IsDaily(string template) =>
        template.EndsWith("star", StringComparison.Ordinal) || ItemTemplates.ListOf(template) == ItemTemplates.DailyGates;

    /// <summary>
    /// TakesGates is off unless asked for, which keeps gates out of forks and stairs.
    /// </summary>
    private sealed record Room(float Length, float Left, float Right, bool TakesGates = false);
}
