namespace Engine;

/// <summary>The four clocks: scaled, unscaled since launch, local and UTC.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in scaled seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not carry the runner past what was never seen.</summary>
    public const float LongestFrame = 0.1f;

    private const float FastestScale = 100;

    private static float frameDelta;
    private static double unsteppedTime;

    static Time() => HostState.OnReset(() =>
    {
        (Now, UnscaledNow, UnscaledDelta, FrameCount, Scale) = (0, 0, 0, 0, 1);
        (frameDelta, unsteppedTime, PhysicsStepCount, IsInPhysicsStep, Clock) = (0, 0, 0, false, TimeProvider.System);
    });

    /// <summary>Scaled seconds since launch. They stand still while the application is paused.</summary>
    public static double Now { get; private set; }

    /// <summary>Scaled seconds since the last frame; inside a physics step, the step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Real seconds since launch.</summary>
    public static double UnscaledNow { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Time never runs backwards, nor so fast that the physics steps of one frame would hang the game.</summary>
    public static float Scale { get; set => field = Math.Clamp(value, 0, FastestScale); } = 1;

    /// <summary>Frames begun so far, paused ones included; 1 during the first.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Physics steps begun so far.</summary>
    public static long PhysicsStepCount { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => (float)(unsteppedTime / PhysicsStep);

    /// <summary>The source of the date and the time of day.</summary>
    public static TimeProvider Clock { get; internal set; } = TimeProvider.System;

    /// <summary>The player's date and time of day.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = realSeconds;
        UnscaledNow += realSeconds;
        frameDelta = Application.IsPaused ? 0 : Math.Min(realSeconds, LongestFrame) * Scale;
        Now += frameDelta;
        unsteppedTime += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one and answers false.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = unsteppedTime >= PhysicsStep && !Application.IsPaused;
        if (IsInPhysicsStep)
            (unsteppedTime, PhysicsStepCount) = (unsteppedTime - PhysicsStep, PhysicsStepCount + 1);
        return IsInPhysicsStep;
    }
}
