namespace Engine.Tweens;

/// <summary>A tween that only lets time pass, for its callbacks.</summary>
internal sealed class Interval(float seconds) : Tween
{
    private protected override float Length => seconds;

    private protected override void Apply(float easedProgress, int loop) { }
}
