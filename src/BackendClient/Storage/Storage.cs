/*
 * Reads and writes a player's texts in the backend and settles conflicts between devices.
 * KnownHashes remembers the version last seen of each key; WriteAsync sends it along, and the
 * backend may answer with a conflict. SetAsync then reads the remote value, lets the caller's
 * callback choose, and writes the choice with force. Keys are turned into their stored form before
 * they reach the backend or the hashes, while results carry the caller's own key.
 */
using System.Text;

namespace Orlet;

/// <summary>
/// Cloud storage: texts under keys, per player. A write names the version it replaces, so none is lost unnoticed.
/// </summary>
public sealed partial class Storage(Session session, Storage.Scope scope) : OrletService(session)
{
    /// <summary>
    /// Made anew at each use, so it follows the session's current player.
    /// </summary>
    private KnownHashes Hashes => new(Session.LocalStorage, PlayerId);

    public async Task<GetStorageResult> GetAsync(string key)
    {
        Require();
        var storedKey = StoredKey(key);
        var answer = await SendAsync<State>(Call(HttpMethod.Get, "state") with { Query = [("key", storedKey)] });
        if (!answer.IsSuccess)
            return new(key, "", CodeOf(answer.Failure));

        // Recorded before decoding, so even a value that cannot be decoded counts as seen, and the
        // next write names its version.
        Hashes.Set(storedKey, answer.Value.Hash);
        return await DecodeAsync(answer.Value) is { } value
            ? new(key, value, ErrorCode.NoError)
            : new(key, "", ErrorCode.ErrorUndecodableCompressedData);
    }

    /// <summary>An account that holds no value under the key is answered with the empty text.</summary>
    public async Task<GetAccountStorageResult> GetAsync(IEnumerable<string> accountIds, string key)
    {
        Require();
        var body = new { keys = new[] { StoredKey(key) }, accountIds };
        var answer = await SendAsync<QueryResult>(Call(HttpMethod.Post, "states", "query").WithJson(body));
        if (!answer.IsSuccess)
            return new(key, null, CodeOf(answer.Failure));

        // Each requested account starts with the empty text. Distinct is needed because
        // ToDictionary throws on repeated ids. The sequence is also read for the request body, so
        // it must yield the same ids every time.
        var values = accountIds.Distinct().ToDictionary(account => account, _ => "");
        foreach (var (account, states) in answer.Value.Result.DistinctBy(entry => entry.AccountId))
        {
            if (states.Count == 0 || !values.ContainsKey(account))
                continue;

            // Only one key was asked for, so the first state is the one. A single undecodable
            // value fails the whole call instead of passing for an empty one.
            if (await DecodeAsync(states[0]) is not { } value)
                return new(key, null, ErrorCode.ErrorUndecodableCompressedData);

            values[account] = value;
        }

        return new(key, values, ErrorCode.NoError);
    }

    public async Task<SetStorageResult> SetAsync(
        string key, string value, DataSetConflictCallback? onConflict, UploadMode uploadMode)
    {
        Require();
        var first = await WriteAsync(key, value, uploadMode, force: false);
        if (first.ErrorCode != ErrorCode.ErrorConflict || onConflict is null)
            return first;

        // Besides fetching the value for the callback, this records its hash, so the forced write
        // names the version just seen.
        var remote = await GetAsync(key);
        switch (remote.ErrorCode)
        {
            case ErrorCode.NoError:
                // A null choice is written as the empty text here; if the key was deleted
                // remotely, an empty choice writes nothing.
                var resolved = onConflict(key, value, remote.Value) ?? "";
                OrletLog.Info(Tag, "Forcing update of key with resolved value");
                return await WriteAsync(key, resolved, uploadMode, force: true);
            case ErrorCode.ErrorNoSuchKey:
                OrletLog.Info(Tag, "The key was deleted on the server, prompting the developer for resolution");
                return await ResolveDeletedAsync(key, onConflict(key, value, ""), uploadMode);
            // The remote value could not be read, so there is nothing to choose between and the
            // caller gets the original conflict.
            default:
                return first;
        }
    }

    private static Request Call(HttpMethod method, params string[] endpoint) =>
        new(method, "storage", "1.0", endpoint) { IsPerApp = false };

    private static Task<string?> DecodeAsync(State state) => Background.Run(() => ValueCodec.Decode(state.Value, state.Encoding));

    /// <summary>
    /// Status 0 stands for a request that failed on the network; statuses without a case of their
    /// own, such as 503, count as service not available.
    /// </summary>
    private static ErrorCode CodeOf(Failure failure) => failure.Status switch
    {
        0 => ErrorCode.ErrorNetworkFailure,
        400 => ErrorCode.ErrorMalformedRequest,
        404 => ErrorCode.ErrorNoSuchKey,
        409 => ErrorCode.ErrorConflict,
        _ => ErrorCode.ErrorServiceNotAvailable,
    };

    private async Task<SetStorageResult> ResolveDeletedAsync(string key, string? resolved, UploadMode mode)
    {
        if (string.IsNullOrEmpty(resolved))
        {
            OrletLog.Info(Tag, "Resolved value is empty, deleting local key");
            // The key is already gone from the server, so only the remembered hash is dropped; the
            // next write then sends an empty hash, as for a key never seen.
            Hashes.Set(StoredKey(key), null);
            return new(key, "", ErrorCode.NoError);
        }

        OrletLog.Info(Tag, "Resetting the key on the server with resolved value");
        return await WriteAsync(key, resolved, mode, force: true);
    }

    private async Task<SetStorageResult> WriteAsync(string key, string value, UploadMode mode, bool force)
    {
        var storedKey = StoredKey(key);
        var (encoded, encoding) = await Background.Run(() => ValueCodec.Encode(value, mode));
        // The hash is empty for a key this device has not seen. With force false, a 409 comes back
        // as ErrorConflict for SetAsync to resolve.
        var answer = await SendAsync<Written>(Call(HttpMethod.Post, "state").WithForm(
            ("key", storedKey),
            ("value", encoded),
            ("encoding", encoding),
            ("hash", Hashes.Get(storedKey)),
            ("force", force ? "true" : "false")));
        if (!answer.IsSuccess)
            return new(key, value, CodeOf(answer.Failure));

        // Without this, the next write would name the version just replaced.
        Hashes.Set(storedKey, answer.Value.Hash);
        return new(key, value, ErrorCode.NoError);
    }

    /// <summary>
    /// Client-wide keys are escaped byte by byte in UTF-8: "a b" becomes "[my]/[client]/a_20b". The
    /// underscore itself becomes "_5F", so two different keys cannot end up the same.
    /// </summary>
    private string StoredKey(string key) => scope == Scope.ScopeRawKeys
        ? key
        : "[my]/[client]/" + string.Concat(Encoding.UTF8.GetBytes(key).Select(Escape));

    private static string Escape(byte unit) => char.IsAsciiLetterOrDigit((char)unit) ? $"{(char)unit}" : $"_{unit:X2}";
}
