namespace Orlet.Tests;

/// <summary>Runs the library's callback operations to their end.</summary>
internal static class Calls
{
    /// <summary>
    /// Runs frames until the operation has handed over its outcome, which it must not do within the call itself.
    /// </summary>
    public static T Outcome<T>(this TestHost host, Action<Action<T>> start)
    {
        var outcome = new TaskCompletionSource<T>();
        start(outcome.SetResult);
        Assert.False(outcome.Task.IsCompleted);
        return host.Await(outcome.Task);
    }

    /// <summary>The error of a registration, login or restore; null on success.</summary>
    public static Session.ErrorCode? Try(
        this TestHost host, Action<Session.NewSessionSuccessCallback, Session.FailureCallback> login) =>
        host.Outcome<Session.ErrorCode?>(end => login(() => end(null), code => end(code)));

    public static Session Register(this TestHost host, TestServer server)
    {
        var session = server.NewSession();
        Assert.Null(host.Try(session.RegisterPlayer));
        return session;
    }

    public static Session Restore(this TestHost host, TestServer server)
    {
        var session = server.NewSession();
        Assert.Null(host.Try(session.Restore));
        return session;
    }
}
