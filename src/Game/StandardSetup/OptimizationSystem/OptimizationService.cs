/*
 * Adjusts the saved quality level from the average that FPSCounter measures. Initialize applies
 * the saved level and starts a routine that waits for a usable average, raises the level at most
 * once and then sets _isQualitySetAtStart. Only with that flag set does the check in OnUpdate
 * lower the level, one step per update interval. Both flags are static, so they outlast a single
 * service until HostState resets them.
 */
using Engine.Rendering;
using TamselGames.Framework;

namespace TamselGames;

/// <summary>
/// Fits the graphics quality to the machine: one step up shortly after the start when the frame rate allows it, and one step down
/// at a time while it stays low. The next start begins at the level where this one ended.
/// </summary>
public sealed class OptimizationService : BaseService<OptimizationService>
{
    private const int MultisampleCount = 4;

    /// <summary>
    /// Set by the first automatic decrease, so that a service created later does not raise the
    /// level again after it has proved too slow.
    /// </summary>
    private static bool _qualityIncreaseIsLocked;
    private static bool _isQualitySetAtStart;

    private FPSCounter? _fpsCounter;
    private int _frameWhenQualityUpdated;

    static OptimizationService() => HostState.OnReset(() => _qualityIncreaseIsLocked = _isQualitySetAtStart = false);

    public override string SaveKeyPrefix => "Tamsel.OptimizationService";

    public int CurrentQualityLevel { get => GetSaved(Quality.Level); set => SetSaved(value); }

    /// <summary>
    /// Until the ring is full its empty slots pull the average down: 30 frames at 60 FPS in a ring
    /// of 60 give 1800 / 60 = 30, which could pass for a slow machine.
    /// </summary>
    private bool ShouldIgnoreOptimization =>
        Time.FrameCount <= TamselFramework.Settings.LowFPSFramesToIgnoreAtStart || _fpsCounter is not { IsFull: true };

    /// <summary>
    /// With an interval of 300, a change at frame 1000 allows the next decrease from frame 1300 on.
    /// </summary>
    private bool CanUpdateQuality => Time.FrameCount - _frameWhenQualityUpdated >= TamselFramework.Settings.QualityUpdateInterval;

    private bool CanDecreaseQuality => CurrentQualityLevel > 0;

    private bool CanIncreaseQuality => CurrentQualityLevel < Quality.Levels.Count - 1;

    /// <summary>
    /// An average equal to the threshold counts as low. Without a counter the comparison with null
    /// is false, so the rate is not low.
    /// </summary>
    private bool IsFrameRateLow => _fpsCounter?.AverageFPS <= TamselFramework.Settings.LowFPSThreshold;

    public override void Initialize()
    {
        _fpsCounter = Owner.GetOrAddComponent<FPSCounter>();
        if (!TamselFramework.Settings.IsOptimizationEnabled)
            return;

        Quality.Level = CurrentQualityLevel;
        LogLevel("Quality Level set at start...");
        Log.Info($"Frames Since Start: {Time.FrameCount}");
        IncreaseQualityAtStartIfPossible();
    }

    public void IncreaseQualityLevel()
    {
        Quality.Increase();
        // Saves the level read back after the step, not a computed one, so the saved value matches
        // the level in force.
        CurrentQualityLevel = Quality.Level;
        LogLevel("Quality Level increased...");
    }

    public void DecreaseQualityLevel()
    {
        Quality.Decrease();
        CurrentQualityLevel = Quality.Level;
        LogLevel("Quality Level decreased...");
    }

    public void IncreaseQualityAtStartIfPossible() => StartRoutine(CRIncreaseQualityAtStartIfPossible());

    public void EnableMSAA() => SetSampleCount(MultisampleCount);

    public void DisableMSAA() => SetSampleCount(1);

    protected override void OnUpdate()
    {
        if (TamselFramework.Settings.IsOptimizationEnabled)
            HandleOptimization();
    }

    private static void LogLevel(string change)
    {
        Log.Info(change);
        Log.Info($"Current Quality Level: {Quality.Current.Name}");
    }

    private IEnumerator<Wait> CRIncreaseQualityAtStartIfPossible()
    {
        yield return Wait.While(() => ShouldIgnoreOptimization);
        if (!IsFrameRateLow && CanIncreaseQuality && !_qualityIncreaseIsLocked)
        {
            IncreaseQualityLevel();
            _frameWhenQualityUpdated = Time.FrameCount;
        }

        // Set even when nothing was raised, because decreases wait for it.
        _isQualitySetAtStart = true;
    }

    private void HandleOptimization()
    {
        if (!_isQualitySetAtStart || ShouldIgnoreOptimization || !CanUpdateQuality || !IsFrameRateLow || !CanDecreaseQuality)
            return;

        DecreaseQualityLevel();
        _frameWhenQualityUpdated = Time.FrameCount;
        _qualityIncreaseIsLocked = true;
    }

    private void SetSampleCount(int count)
    {
        var changed = Quality.Current;
        changed.SampleCount = count;
        Quality.Level = CurrentQualityLevel;
        Log.Info(changed.Name);
        Log.Info($"{count}");
    }
}
