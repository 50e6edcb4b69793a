using Platform.Web;

namespace Orlet;

/// <summary>Why a request gave no usable answer. Each service maps this to error codes of its own.</summary>
/// <param name="Status">The HTTP status; 0 when no answer arrived, a success status when the answer made no sense.</param>
/// <param name="Message">The backend's words when it sent any.</param>
public sealed record Failure(int Status, string Message)
{
    private const int NotSent = -1;
    private const int MaxMessageLength = 500;

    public string ReasonCode { get; init; } = "";
    public DateTimeOffset BannedUntil { get; init; } = DateTimeOffset.MinValue;
    public bool IsNetworkFailure => Status == 0;

    /// <summary>A request that the library itself turned down.</summary>
    public static Failure Refused(string message) => new(NotSent, message);

    /// <summary>
    /// A request that needs an access token while the player is not logged in. It is kept back, and reads as a backend out of
    /// reach: no answer can come to it, and the login that failed is tried again by itself.
    /// </summary>
    public static Failure NotLoggedIn { get; } = new(0, "Not sent, as the player is not logged in.");

    /// <summary>An answer that reported success and was not what the call promises.</summary>
    public static Failure Unusable(string message) => new(200, message);

    internal static Failure Of(WebResponse response)
    {
        var body = Wire.TryRead<ErrorBody>(response.Text) ?? new ErrorBody();
        var message = response.Error ?? body.Message ?? $"HTTP status {response.Status}";
        var latest = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();
        return new Failure(response.Status, message[..Math.Min(message.Length, MaxMessageLength)])
        {
            ReasonCode = body.ReasonCode ?? "",
            BannedUntil = body.BannedUntil is > 0 and long end
                ? DateTimeOffset.FromUnixTimeMilliseconds(Math.Min(end, latest))
                : DateTimeOffset.MinValue,
        };
    }

    private sealed record ErrorBody(string? Message = null, string? ReasonCode = null, long? BannedUntil = null);
}
