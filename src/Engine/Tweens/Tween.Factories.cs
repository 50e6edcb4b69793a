namespace Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Tweens a value from what it is when the tween starts to <paramref name="end" />.</summary>
    public static ValueTween<T> To<T>(Func<T> get, Action<T> set, T end, float duration) where T : struct =>
        new(get, set, end, duration);

    /// <summary>Tweens between two given values and hands each step to <paramref name="set" />.</summary>
    public static ValueTween<T> Between<T>(T start, T end, float duration, Action<T> set) where T : struct =>
        new(() => start, set, end, duration);

    /// <summary>Makes a call after a wait in real time.</summary>
    public static Tween After(float seconds, Action call) => new Interval(seconds).OnRealTime().OnComplete(call);

    /// <summary>
    /// Springs a vector out by <paramref name="punch" /> and back, <paramref name="vibrato" /> swings a second. An elasticity
    /// of 0 keeps it on one side of its start; 1 swings as far to the other.
    /// </summary>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new Wobble(get, set, duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * Math.Clamp(elasticity, 0, 1));

    /// <summary>
    /// Shakes a vector from side to side, fading out; each swing strays up to <paramref name="randomness" /> degrees from
    /// straight.
    /// </summary>
    public static Tween Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato = 10, float randomness = 90)
    {
        float Reach() => MathF.Cos(float.DegreesToRadians(Rng.Cosmetic.Range(-randomness, randomness)));
        return new Wobble(
            get, set, duration, vibrato, swing => strength * new Vector3(Reach(), Reach(), Reach()) * (swing % 2 == 0 ? 1 : -1))
            .WithEase(Ease.Linear);
    }
}
