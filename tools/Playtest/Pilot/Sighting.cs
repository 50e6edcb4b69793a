using TamselGames.Vantor;

namespace Playtest.Pilot;

/// <summary>Something on the track that the pilot wants to touch, or to miss.</summary>
/// <param name="Thing">Counts for as long as it is switched on.</param>
/// <param name="Distance">Of its middle, along the course.</param>
/// <param name="X">Its sideways offset.</param>
/// <param name="Reach">How near the runner's middle must come, sideways (x) and along the track (y).</param>
/// <param name="Worth">Negative for something to miss.</param>
internal sealed record Sighting(Component Thing, float Distance, float X, Vector2 Reach, float Worth)
{
    private float lastSeenX = X;

    public bool IsThere => Thing.IsAlive() && Thing.Owner.IsActiveInHierarchy;

    /// <summary>Where it will be sideways. A mascot's direction is judged from where it was when last asked.</summary>
    public float OffsetAfter(float seconds)
    {
        if (Thing is not MinionItem { splinePositioner.Offset.X: var now } mascot || mascot.startPosX == mascot.patrolPosX)
            return X;

        var (low, width) = (Math.Min(mascot.startPosX, mascot.patrolPosX), Math.Abs(mascot.patrolPosX - mascot.startPosX));
        var unfolded = now - low + Math.Sign(now - lastSeenX) * mascot.patrolSpeed * seconds;
        lastSeenX = now;
        return low + Math.Abs(MathF.IEEERemainder(unfolded, 2 * width));
    }
}
