namespace TamselGames.Framework.TamselOrlet;

/// <summary>Turns a callback operation of the client library into a task.</summary>
internal static class Callbacks
{
    public static Task<T> ToTask<T>(Action<TaskCompletionSource<T>> start)
    {
        var source = new TaskCompletionSource<T>();
        start(source);
        return source.Task;
    }

    public static void HandleError<T, TCode>(this TaskCompletionSource<T> source, TCode code, string message)
        where TCode : struct, Enum => source.SetException(new OrletException<TCode>(code, message));
}
