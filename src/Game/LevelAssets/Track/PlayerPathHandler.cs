/*
 * Moves the runner to another spline when it passes a node that carries a JunctionSwitchHandler.
 * The motion, end and beginning events keep lastPercent at the place last reached. OnJunction uses
 * the sideways offset to set the player's steering limits and pick the branch, then SwitchSpline
 * carries the overshoot over.
 */
using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>Takes the runner through junctions, on to the branch that its sideways offset chooses.</summary>
public sealed class PlayerPathHandler : Component
{
    private SplineFollower? _splineFollower;
    private double lastPercent;

    private SplineFollower Follower => _splineFollower ??= RequireComponent<SplineFollower>();

    /// <summary>
    /// Unsubscribes first in both cases, so a repeated call with true still leaves one handler per
    /// event.
    /// </summary>
    public void Toggle(bool bind)
    {
        Follower.NodesPassed -= OnJunction;
        Follower.MotionApplied -= OnMotionApplied;
        Follower.EndReached -= OnEndReached;
        Follower.BeginningReached -= OnBeginningReached;
        if (!bind)
            return;

        Follower.NodesPassed += OnJunction;
        Follower.MotionApplied += OnMotionApplied;
        Follower.EndReached += OnEndReached;
        Follower.BeginningReached += OnBeginningReached;
    }

    /// <summary>Goes on along the new spline, as far past the junction as the runner had come on the old one.</summary>
    public void SwitchSpline(SplineConnection from, SplineConnection to)
    {
        // Measured as a length, since one percent covers different distances on splines of unequal
        // length. CopySign adds the direction of travel: 0.4 past the node at speed -8 becomes
        // -0.4.
        var excess = from.Spline.LengthBetween(from.Percent, lastPercent);
        Follower.Spline = to.Spline;
        Follower.SetPercent(to.Spline.Travel(to.Percent, MathF.CopySign(excess, Follower.Speed)));
    }

    protected override void OnEnable() => Toggle(true);

    protected override void OnDisable() => Toggle(false);

    private void OnMotionApplied() => lastPercent = Follower.Percent;

    private void OnEndReached(double percent) => lastPercent = percent;

    private void OnBeginningReached(double percent) => lastPercent = percent;

    private void OnJunction(IReadOnlyList<SplineConnection> passed)
    {
        var node = passed[0].Node;
        if (!node.TryGetComponent<JunctionSwitchHandler>(out var junction))
            return;

        var x = Follower.Offset.X;
        Log.Info(FormattableString.Invariant($"{x}____"));
        // The lookups below fall back on the first branch, so an empty list would make them throw.
        if (junction.bridgeRangeValues.Count == 0)
            return;

        var (player, limits, target) = (RequireComponent<Player>(), junction.Clamp(x), junction.GetSelectedSplineComputer(x));
        (player.minClamp, player.maxClamp) = (limits.X, limits.Y);
        // If either spline has no connection at this node, the runner stays on its spline, though
        // the new steering limits already apply.
        var from = node.Connections.FirstOrDefault(connection => connection.Spline == Follower.Spline);
        var to = node.Connections.LastOrDefault(connection => connection.Spline == target);
        if (from is not null && to is not null)
            SwitchSpline(from, to);
    }
}
