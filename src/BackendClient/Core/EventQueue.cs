using System.Collections.Concurrent;

namespace Orlet;

/// <summary>Hands the library's callbacks to the main thread, never during the call that caused them.</summary>
public static class EventQueue
{
    private const string Tag = "EventQueue";

    private static readonly ConcurrentQueue<Action> Posted = new();

    static EventQueue() => HostState.OnReset(Posted.Clear);

    public static void Post(Action callback) => Posted.Enqueue(callback);

    /// <summary>Runs what was posted before this call; whatever that posts in turn waits for the next frame.</summary>
    internal static void Drain()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var callback); left--)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                OrletLog.Error(Tag, $"Exception: {e}");
            }
        }
    }
}
