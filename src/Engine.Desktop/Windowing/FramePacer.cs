using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Holds frames to the target rate.</summary>
/// <param name="poll">Called about every millisecond of waiting: a press and its release between two polls would be lost.</param>
internal sealed class FramePacer(Action poll)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double? frameTime;

    /// <summary>Waits until the next frame is due, and answers how many seconds it stands for.</summary>
    public float WaitForFrame()
    {
        var interval = Application.TargetFrameRate > 0 ? 1.0 / Application.TargetFrameRate : 0;

        // Nothing has been shown yet, so the first frame is due at once; it stands for a whole one all the same.
        var due = frameTime + interval ?? clock.Elapsed.TotalSeconds;
        poll();
        while (clock.Elapsed.TotalSeconds < due)
        {
            Thread.Sleep(1);
            poll();
        }

        // A frame that is only a little late counts as on time, so that motion does not show the jitter of the waiting.
        var now = clock.Elapsed.TotalSeconds;
        var previous = frameTime ?? due - interval;
        frameTime = now - due < interval / 2 ? due : now;
        return (float)(frameTime.Value - previous);
    }
}
