namespace Kavrin.Orlet.TcfConsent;

/// <summary>Where the player stands with the consent platform.</summary>
public enum Status
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Why an operation failed. The platform's own error numbers pass through, named here or not.</summary>
public enum ErrorCode
{
    None,
    AlreadyDisposed,
    NotInitialized,
    DialogNotAvailable,
    DialogNotRequired,
    DialogAlreadyShowing,
    Native = int.MaxValue,
}

/// <summary>The outcome of an operation of the bridge.</summary>
public readonly record struct Result(bool IsSuccess, ErrorCode ErrorCode, string? ErrorMessage)
{
    public static Result Success => new(true, ErrorCode.None, null);

    public static implicit operator bool(Result result) => result.IsSuccess;

    public static Result Failure(ErrorCode code, string message) => new(false, code, message);
}
