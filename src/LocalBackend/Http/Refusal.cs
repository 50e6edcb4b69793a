namespace LocalBackend;

/// <summary>Ends a call with a failure status and a message.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;
    public string? ReasonCode { get; init; }

    /// <summary>Unix milliseconds.</summary>
    public long? BannedUntil { get; init; }

    public static Refusal BadRequest(string message) => new(400, message);
    public static Refusal Unauthorized(string message) => new(401, message);
    public static Refusal Forbidden(string message) => new(403, message);
    public static Refusal NotFound(string message) => new(404, message);
    public static Refusal Conflict(string message) => new(409, message);
}
