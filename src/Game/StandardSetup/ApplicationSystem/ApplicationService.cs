using Engine.Tweens;
using Platform.Device;
using TamselGames.Framework;

namespace TamselGames.ApplicationSystem;

/// <summary>Sets the application up for play, and tells the framework that the game has loaded.</summary>
public sealed class ApplicationService : StandardService<ApplicationService>
{
    private const int FullFrameRate = 60;
    private const int WeakDeviceFrameRate = 30;
    private const int WeakDeviceScreenWidth = 600;
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 200;

    public static bool Android() => Application.Platform == RuntimePlatform.Android;

    public static bool iOS() => Application.Platform == RuntimePlatform.IOS;

    public override void Initialize()
    {
        SetFrameRate();
        Tweener.Reserve(TweenCapacity + SequenceCapacity);
        Screen.StaysAwake = true;
        TamselFramework.GameLoadCompleted();
    }

    public void SetFrameRate() => Application.TargetFrameRate = FrameRateFor(Handset.Current.ProcessorCount, Screen.Width);

    public static int FrameRateFor(int processorCount, int screenWidth) =>
        processorCount == 1 && screenWidth <= WeakDeviceScreenWidth ? WeakDeviceFrameRate : FullFrameRate;

    /// <summary>The renderer lets go of meshes and pictures once the collector finds them unused.</summary>
    public void CollectGarbage() => GC.Collect();
}
