namespace Engine;

/// <summary>Something under way that a routine or a task can wait for.</summary>
public interface IPending
{
    /// <summary>It has ended, one way or another.</summary>
    bool IsDone { get; }
}

/// <summary>The points of a frame at which waits are looked at.</summary>
internal enum WaitPoint
{
    Update,
    EndOfFrame,
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitPoint point = WaitPoint.Update, object? subject = null) => (Point, Subject) = (point, subject);

    /// <summary>The next frame.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>The end of this frame, after drawing.</summary>
    public static Wait EndOfFrame => new(WaitPoint.EndOfFrame);

    internal WaitPoint Point { get; }

    internal object? Subject { get; }

    private int DueFrame { get; init; }

    private double DueTime { get; init; }

    private double DueUnscaledTime { get; init; }

    public static Wait Frames(int count) => new() { DueFrame = Time.FrameCount + count };

    /// <summary>Scaled seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => Frame with { DueTime = Time.Now + seconds };

    /// <summary>Real seconds, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => Frame with { DueUnscaledTime = Time.UnscaledNow + seconds };

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    /// <summary>Does not wait at all when the condition does not hold.</summary>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>A routine, a tween or a scene operation; for none, one frame.</summary>
    public static Wait For(IPending? pending) => pending is null ? Frame : new(subject: pending);

    /// <summary>The end of a task, whatever its outcome.</summary>
    public static Wait For(Task task) => new(subject: task);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);

    internal bool IsOver(WaitPoint point) => point == Point && Subject switch
    {
        null => Time.FrameCount >= DueFrame && Time.Now >= DueTime && Time.UnscaledNow >= DueUnscaledTime,
        Func<bool> condition => condition(),
        IPending pending => pending.IsDone,
        Task task => task.IsCompleted,
        _ => false,
    };
}
