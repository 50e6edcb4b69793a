/*
 * Fixes a row of offsets when built, reads the rest value when the tween begins, then sets rest
 * plus an eased blend of two neighbouring offsets.
 */
namespace Engine.Tweens;

/// <summary>Swings a vector about its start value, less each time, and leaves it where it was.</summary>
internal sealed class Wobble : Tween
{
    private readonly Func<Vector3> get;
    private readonly Action<Vector3> set;
    private readonly Vector3[] stops;
    private Vector3 rest;

    public Wobble(Func<Vector3> get, Action<Vector3> set, float duration, int swingsPerSecond, Func<int, Vector3> swing)
    {
        (this.get, this.set, Length) = (get, set, duration);
        var swings = Math.Max(2, (int)(swingsPerSecond * duration));
        stops = new Vector3[swings + 1];
        // The first and last stops stay zero, so it begins and ends at rest; 5 swings scale by 1,
        // 0.8, 0.6, 0.4.
        for (var i = 0; i < swings - 1; i++)
            stops[i + 1] = swing(i) * (1 - (float)i / swings);
    }

    private protected override float Length { get; }

    private protected override void Begin() => rest = get();

    private protected override void Apply(float easedProgress, int loop)
    {
        var place = Math.Clamp(easedProgress, 0, 1) * (stops.Length - 1);
        // At progress 1 the cap keeps stop + 1 in range, and the blend lands on the last stop.
        var stop = Math.Min((int)place, stops.Length - 2);
        set(rest + Vector3.Lerp(stops[stop], stops[stop + 1], Ease.InOutSine.Evaluate(place - stop)));
    }
}
