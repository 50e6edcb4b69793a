namespace Kavrin.Orlet.TcfConsent.Internal;

/// <summary>
/// The result of an operation that its owner or its caller may cancel. Whoever awaits it resumes after what has already been
/// posted to the main thread, also when it is completed on that thread.
/// </summary>
internal sealed class Pending<T> : TaskCompletionSource<T>, IDisposable
{
    private readonly CancellationTokenSource _linked;

    public Pending(CancellationToken owner, CancellationToken caller) : base(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        _linked = CancellationTokenSource.CreateLinkedTokenSource(owner, caller);
        Token = _linked.Token;
        Token.Register(() => TrySetCanceled(Token));
    }

    public CancellationToken Token { get; }

    public bool IsCancelled => ConsentsHelper.TryCancelToken(_linked);

    public void Dispose() => _linked.Dispose();
}
