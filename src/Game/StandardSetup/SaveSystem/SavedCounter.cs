namespace TamselGames.SaveSystem;

/// <summary>
/// Counters that the game adds to stop at the top of their type, where adding would wrap them round to its bottom. Their
/// setters see only the sum: a sum below the stored count by a step too large for the type to hold can only have passed the top.
/// </summary>
public static class SavedCounter
{
    public static T StopAtTop<T>(T stored, T next) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        next < stored && unchecked(next - stored) > T.Zero ? T.MaxValue : next;
}
