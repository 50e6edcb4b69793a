namespace Orlet;

/// <summary>
/// A service that answers through callbacks. Exactly one of the two is posted to the event queue for each call.
/// </summary>
public abstract class AsyncService : OrletService
{
    protected AsyncService(Session session) : base(session) { }

    private protected AsyncService() { }

    protected void Send<T>(Request request, Action<T> onSuccess, Action<Failure> onFailure) where T : class =>
        Deliver(SendAsync<T>(request), onSuccess, onFailure);

    /// <summary>Posts the outcome of an operation of several steps.</summary>
    protected void Deliver<T>(Task<Answer<T>> operation, Action<T> onSuccess, Action<Failure> onFailure) where T : class
    {
        DeliverAsync().Forget();

        async Task DeliverAsync()
        {
            Answer<T> answer;
            try
            {
                answer = await operation;
            }
            catch (Exception e)
            {
                // A full disk, for instance. Callers wait for a callback, so they must get one.
                OrletLog.Warning(Tag, e.Message);
                answer = Failure.Refused(e.Message);
            }

            EventQueue.Post(answer.IsSuccess ? () => onSuccess(answer.Value) : () => onFailure(answer.Failure));
        }
    }
}
