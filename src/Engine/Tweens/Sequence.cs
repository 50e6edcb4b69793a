namespace Engine.Tweens;

/// <summary>Plays tweens and calls on one time line. A member belongs to its sequence: it runs and is killed with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> members = [];
    private float length;
    private float lastAppendedAt;
    private double time;

    public Sequence() => Ease = Ease.Linear;

    internal override bool IsOrphaned
    {
        get
        {
            var (anyGone, anyLeft) = (false, false);
            foreach (var (_, member) in members)
            {
                anyGone |= member.IsOrphaned;
                anyLeft |= member.Owner is not null && !member.IsOrphaned;
            }

            return Owner is not null ? base.IsOrphaned : anyGone && !anyLeft;
        }
    }

    internal override bool IsOnSystemLayer => base.IsOnSystemLayer || members.Exists(member => member.Tween.IsOnSystemLayer);

    private protected override float Length => length;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = length;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the tween, interval or call appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>Adds a tween that starts that many seconds into the sequence, plus its own delay.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Loops == Endless)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        tween.Postpone();
        var start = at + tween.Delay;
        members.Insert(members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        length = Math.Max(length, start + (float)tween.TotalLength);
        return this;
    }

    /// <summary>Adds a pause after everything added so far.</summary>
    public Sequence AppendInterval(float seconds) => Append(new Interval(seconds));

    /// <summary>Adds a call after everything added so far.</summary>
    public Sequence AppendCall(Action call) => Append(new Interval(0).OnComplete(call));

    internal override void End()
    {
        base.End();
        members.ForEach(member => member.Tween.End());
    }

    private protected override void Rewind() => MoveTo(-1);

    private protected override void Restart() => Rewind();

    // At the end every member is sent to its own end, so that no rounding leaves one short of it.
    private protected override void Apply(float easedProgress, int loop) =>
        MoveTo(easedProgress >= 1 ? double.PositiveInfinity : Math.Max(easedProgress, 0) * length);

    private void MoveTo(double target)
    {
        var isBackwards = target < time;
        time = target;
        for (var i = 0; i < members.Count && IsActive; i++)
        {
            var (start, member) = members[isBackwards ? members.Count - 1 - i : i];
            if (!member.IsOrphaned)
                member.Seek(target - start);
        }
    }
}
