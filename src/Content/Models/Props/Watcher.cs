namespace Content.Models;

/// <summary>Dresses a prop for something that is known late and may change, such as its sign.</summary>
internal sealed class Watcher<T>(Func<T> read, Action<T> dress) : Component
    where T : struct
{
    private T? shown;

    protected override void OnLateUpdate()
    {
        var current = read();
        if (shown is not { } last || !EqualityComparer<T>.Default.Equals(current, last))
        {
            shown = current;
            dress(current);
        }
    }
}
