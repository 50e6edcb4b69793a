namespace Orlet;

/// <summary>A dialog that fetches what it says before it can be shown. Once disposed, it calls nobody back.</summary>
public abstract class OrletDialog : IDisposable
{
    private protected bool IsDisposed { get; private set; }

    private protected string Tag => GetType().Name;

    public virtual void Dispose() => IsDisposed = true;

    private protected void ThrowIfDisposed()
    {
        if (IsDisposed)
            throw new ObjectDisposedException(null, $"{Tag} was disposed!");
    }

    private protected void Post(Action callback) => EventQueue.Post(() =>
    {
        if (!IsDisposed)
            callback();
    });

    private protected void RefuseToShow(Action callback)
    {
        OrletLog.Error(Tag, "Attempt to show without prior init");
        Post(callback);
    }
}
