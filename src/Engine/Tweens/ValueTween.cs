namespace Engine.Tweens;

/// <summary>Tweens a float, a vector or a colour.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly float duration;
    private Vector4 start;
    private Vector4 end;
    private T? replaced;
    private bool isRelative;
    private bool isSpeedBased;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration)
    {
        (this.get, this.set, this.end, this.duration) = (get, set, Channels.Of(end), Math.Max(duration, 0));
        if (duration <= 0)
        {
            replaced = get();
            set(end);
        }
    }

    private protected override float Length => isSpeedBased && duration > 0 ? Vector4.Distance(start, end) / duration : duration;

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTween<T> Relative()
    {
        Postpone();
        isRelative = true;
        return this;
    }

    /// <summary>Takes the duration as a speed in units a second. Not for the members of a sequence.</summary>
    public ValueTween<T> AtSpeed()
    {
        isSpeedBased = true;
        return this;
    }

    internal override void Postpone()
    {
        if (replaced is { } value)
        {
            set(value);
            replaced = null;
        }
    }

    private protected override void Begin()
    {
        start = Channels.Of(get());
        end = isRelative ? start + end : end;
    }

    private protected override void Apply(float easedProgress, int loop)
    {
        var amount = easedProgress + (LoopMode == LoopMode.Incremental ? loop : 0);
        set(Channels.To<T>(amount == 1 ? end : start + (end - start) * amount));
    }
}
