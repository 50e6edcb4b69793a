using Content.Levels;
using TamselGames.Vantor;

namespace Playtest.Pilot;

/// <summary>
/// Finds the most rewarding way over the track ahead. It sees no farther and swerves no harder than a relaxed player, so a level
/// that it wins is a fair one.
/// </summary>
internal sealed class RoutePlanner(TrackSurvey survey)
{
    /// <summary>Units sideways for each unit forwards.</summary>
    public const float Agility = LongestSwerve * ColumnWidth;

    // The track ahead is a grid with a row to each unit of distance.
    private const int Rows = 70;
    private const float ColumnWidth = 0.25f;
    private const int Columns = (int)(2 * Course.SteeringLimit / ColumnWidth) + 1;
    private const int LongestSwerve = 3;

    /// <summary>It aims this far inside what it wants, and this far clear of what it does not.</summary>
    private const float Margin = 0.4f;

    /// <summary>It lines up with a narrow or a fork this far ahead, before the walls do it.</summary>
    private const float WallLead = 6;

    private const float OffTrackCost = 100;
    private const float SwerveCost = 0.01f;

    private readonly float[,] worth = new float[Rows, Columns];
    private int plannedFor = -1;
    private float aim;

    /// <summary>The sideways offset to make for.</summary>
    public float NextOffset(float distance, float x)
    {
        var nextRow = (int)distance + 1;
        if (nextRow == plannedFor)
            return aim;

        plannedFor = nextRow;
        MarkTrack(nextRow);
        foreach (var sighting in survey.Sightings)
            Mark(sighting, nextRow);

        for (var row = Rows - 2; row >= 0; row--)
        {
            for (var column = 0; column < Columns; column++)
                worth[row, column] += BestStep(row + 1, column).Worth;
        }

        var here = (int)MathF.Round((x + Course.SteeringLimit) / ColumnWidth);
        return aim = OffsetOf(BestStep(0, here).Column);
    }

    private static float OffsetOf(int column) => column * ColumnWidth - Course.SteeringLimit;

    private (int Column, float Worth) BestStep(int row, int from)
    {
        (int Column, float Worth) best = (from, float.MinValue);
        for (var column = Math.Max(0, from - LongestSwerve); column <= Math.Min(Columns - 1, from + LongestSwerve); column++)
        {
            var gain = worth[row, column] - SwerveCost * (column - from) * (column - from);
            if (gain > best.Worth)
                best = (column, gain);
        }

        return best;
    }

    private void MarkTrack(int firstRow)
    {
        for (var row = 0; row < Rows; row++)
        {
            var (now, soon) = (survey.BranchesAt(firstRow + row), survey.BranchesAt(firstRow + row + WallLead));
            for (var column = 0; column < Columns; column++)
                worth[row, column] = Allows(now, OffsetOf(column)) && Allows(soon, OffsetOf(column)) ? 0 : -OffTrackCost;
        }
    }

    // A loop, not a query: it runs for every cell of every plan, and the garbage of its closures would be the bench's own.
    private static bool Allows(List<BridgeRangeValue>? branches, float x)
    {
        if (branches is null)
            return true;

        foreach (var branch in branches)
        {
            if (branch.clampRange.X <= x && x <= branch.clampRange.Y)
                return true;
        }

        return false;
    }

    // What is wanted pays by the row, around its middle; a single row of what is not wanted costs it all.
    private void Mark(Sighting sighting, int firstRow)
    {
        var ahead = sighting.Distance - firstRow;
        if (ahead < -sighting.Reach.Y || ahead > Rows || !sighting.IsThere)
            return;

        var isWanted = sighting.Worth > 0;
        var reach = sighting.Reach + (isWanted ? new Vector2(-Margin, -1) : new Vector2(Margin));
        var (first, last) = ((int)MathF.Round(ahead - reach.Y), (int)MathF.Round(ahead + reach.Y));
        var share = isWanted ? sighting.Worth / (last - first + 1) : sighting.Worth;
        var x = sighting.OffsetAfter(Math.Max(0, ahead) / survey.Level.Player.VerticalMoveSpeed);
        for (var row = Math.Max(0, first); row <= Math.Min(Rows - 1, last); row++)
        {
            for (var column = 0; column < Columns; column++)
                worth[row, column] += Math.Abs(OffsetOf(column) - x) <= reach.X ? share : 0;
        }
    }
}
