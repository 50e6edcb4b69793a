namespace Engine.Tweens;

/// <summary>
/// A change that plays over time. It starts at the next tween update, so <see cref="TweenOptions" /> can be chained onto it
/// first. A handle may be kept for ever: everything is harmless on a tween that has ended.
/// </summary>
public abstract partial class Tween : IPending
{
    internal const int Endless = -1;
    private const double NotReached = -1;

    private double elapsed;
    private double position = NotReached;
    private int loopsDone;
    private bool hasStarted;

    private protected Tween() => Tweener.Add(this);

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDone => !IsActive;

    public bool IsPaused { get; private set; }

    internal object? Id { get; set; }
    internal object? Owner { get; set; }
    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool SurvivesKillAll { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    internal double TotalLength => Loops == Endless ? double.PositiveInfinity : (double)Length * Loops;

    internal virtual bool IsOrphaned => Owner is SceneElement { IsDestroyed: true };

    internal virtual bool IsOnSystemLayer => Owner is SceneElement element && element.Owner.Scene == Scenes.System;

    /// <summary>The seconds that one loop takes.</summary>
    private protected abstract float Length { get; }

    /// <summary>
    /// Ends the tween where it stands, or at its end with its callbacks. An endless tween has no end to jump to.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && Loops != Endless && !IsOrphaned)
            Seek(double.PositiveInfinity);

        End();
    }

    /// <summary>A paused tween costs nothing until it is resumed.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause" /> held it.</summary>
    public void Resume()
    {
        IsPaused = false;
        Tweener.Wake(this);
    }

    internal void Advance()
    {
        var isOnSystemLayer = IsOnSystemLayer;
        elapsed += UsesRealTime || isOnSystemLayer ? Time.UnscaledDelta : Time.Delta;
        if (isOnSystemLayer || !Application.IsPaused)
            Seek(elapsed - Delay);
    }

    /// <summary>
    /// Moves to a time after the delay. Sequences also move their members backwards, and to before their start.
    /// </summary>
    internal void Seek(double time)
    {
        if (!IsActive || (time < 0 && position == NotReached) || (!hasStarted && !Start()))
            return;

        var previous = position;
        position = time < 0 ? NotReached : Math.Min(time, TotalLength);
        if (position == NotReached)
        {
            loopsDone = 0;
            Rewind();
        }
        else if (position != previous)
            Play();
    }

    internal virtual void End() => IsActive = false;

    /// <summary>Takes back what a tween of length 0 has applied already, because it turns out to be meant for later.</summary>
    internal virtual void Postpone() { }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() => Apply(0, 0);

    private protected virtual void Restart() { }

    private protected abstract void Apply(float easedProgress, int loop);

    private bool Start()
    {
        hasStarted = true;
        Started?.Invoke();
        Begin();
        return IsActive;
    }

    private void Play()
    {
        var isOver = position >= TotalLength;
        var loop = isOver ? Loops : Length > 0 ? (int)(position / Length) : loopsDone + 1;
        loopsDone = Math.Min(loopsDone, loop);
        while (loopsDone < loop && IsActive)
        {
            Show(1, loopsDone++);
            Looped?.Invoke();
            if (loopsDone != Loops && LoopMode != LoopMode.Yoyo)
                Restart();
        }

        if (IsActive && isOver)
            Finish();
        else if (IsActive && Length > 0)
            Show((float)(position / Length - loop), loop);
    }

    private void Show(float progress, int loop)
    {
        progress = LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - progress : progress;
        Apply(EaseCurve?.Evaluate(progress * EaseCurve.Duration) ?? Ease.Evaluate(progress), loop);
    }

    // Ending first lets the callback kill this tween's id and start the next tween under it.
    private void Finish()
    {
        if (!IsNested)
            End();

        Completed?.Invoke();
    }
}
