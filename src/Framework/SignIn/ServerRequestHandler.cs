/*
 * Holds a request until the login and the remote configuration have settled, then reports whether
 * it may go on. Run drives RunWithLoginFlow step by step and passes its waits on to whoever steps
 * the routine; for a mandatory request it starts a new pass after each error. The flow reads the
 * login state from orletHandler, starts a login through orletSession and writes the outcome into
 * the request before calling back. Both routines are iterators, so nothing happens until they are
 * stepped.
 */
using TamselGames.Framework.Common;
using TamselGames.Framework.Injection;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework.SignIn;

/// <summary>
/// A gate for game requests: hands each back to its caller once the login and the remote configuration have settled.
/// </summary>
public class ServerRequestHandler(DiContainer container, ISessionProvider orletSession, OrletHandler orletHandler)
{
    public bool FailAllRequestResponses;
    public bool FailRequestSending;
    public int ActiveRequests;

    private const string TAG = "ServerRequestHandler";

    public bool IsLoggedIn { get; private set; }

    public static void Log(string message) => TamselLog.Log(TAG, message);
    public static void LogWarning(string message) => TamselLog.LogW(TAG, message);
    public static void LogError(string message) => TamselLog.LogE(TAG, message);

    public void Logout() => IsLoggedIn = false;

    /// <summary>A routine that calls the handler once. A mandatory request goes round again until it meets no error.</summary>
    public virtual IEnumerator<Wait> Run<T>(
        RequestBase<T> request, Action<GameRequestError, T?> handler, RequestType type, int timeout = 0)
    {
        // Starts true so that the first pass runs; from then on HandleOutcome alone decides, and
        // it must have been called by the end of a pass for the loop to stop.
        var isRetrying = true;
        while (isRetrying)
        {
            var startFrame = Time.FrameCount;
            var pass = RunWithLoginFlow(request, HandleOutcome, timeout);
            while (pass.MoveNext())
                yield return pass.Current;

            // A pass that fails without waiting would otherwise go round for ever within one frame.
            if (isRetrying && Time.FrameCount == startFrame)
                yield return Wait.Frame;
        }

        // Called from within pass.MoveNext(), so isRetrying is settled before the loop looks at
        // it. With OrletError, an optional request gets its handler called and ends, while a
        // mandatory one keeps the error from its caller and goes round again.
        void HandleOutcome(GameRequestError code, T? result)
        {
            isRetrying = code != GameRequestError.NoError && type == RequestType.Mandatory;
            if (!isRetrying)
                handler(code, result);
        }
    }

    public virtual IEnumerator<Wait> RunWithLoginFlow<T>(
        RequestBase<T> request, Action<GameRequestError, T?> handler, int timeout = 0)
    {
        Log($"[ServerRequestHandler] Start ServerRequest to: {request.Url}, override Url: {request.OverrideServerUrl}");
        // When the login already stands, the whole block below is skipped and the handler is
        // called on the first step, without any wait.
        var isClear = orletHandler.IsLoggedIn;
        if (!isClear)
        {
            Log("[ServerRequestHandler] Orlet not logged in");
            // A login that is already under way is joined, not started a second time.
            if (!orletHandler.IsLoginInProgress)
            {
                Log("[ServerRequestHandler] Orlet retry login and wait");
                RetryLogin();
            }

            // RetryLogin is not awaited, so the end of the login is read from this flag and its
            // success from IsLoggedIn.
            yield return Wait.While(() => orletHandler.IsLoginInProgress);
            if (orletHandler.IsLoggedIn)
            {
                var configuration = container.Resolve<OrletAppConfiguration>();
                // Ends as soon as the status leaves None or the fetching stops, so a fetch that
                // gives up without a status does not hold the request for ever.
                yield return Wait.While(
                    () => configuration is { CurrentAppConfigStatus: AppConfigStatus.None, IsFetching: true });
                isClear = configuration.CurrentAppConfigStatus == AppConfigStatus.Fetched;
                // The new login is only set going here; this pass still ends with OrletError, and
                // its effect can be met only by a later pass.
                if (!isClear)
                    RetryLogin();
            }
            else
            {
                Log("[ServerRequestHandler] Orlet login retry failed");
            }
        }

        // Replaces whatever code the request held from an earlier pass. The response handed over
        // next is the one the request already carries.
        request.SetErrorCode(isClear ? GameRequestError.NoError : GameRequestError.OrletError, "");
        handler(request.ErrorCode, request.Response);
    }

    private void RetryLogin() => orletSession.RetryLogin(force: false, forceFetchAssets: false).Forget();

    /// <summary>The authored switches, from which each container gets a runner of its own.</summary>
    public sealed record Asset(bool FailAllRequestResponses = false, bool FailRequestSending = false)
    {
        /// <summary>
        /// The container must be able to resolve both services. In the initializer the left names
        /// are the new handler's fields and the right ones this asset's switches.
        /// </summary>
        public ServerRequestHandler CopyInto(DiContainer container) =>
            new(container, container.Resolve<ISessionProvider>(), container.Resolve<OrletHandler>())
            {
                FailAllRequestResponses = FailAllRequestResponses,
                FailRequestSending = FailRequestSending,
            };
    }
}
