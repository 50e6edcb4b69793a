namespace TamselGames.Framework.TamselOrlet;

/// <summary>How every awaitable form of a backend call fails: with the client library's own error code.</summary>
public class OrletException<TErrorCode>(TErrorCode errorCode, string message) : Exception(message) where TErrorCode : struct, Enum
{
    public OrletException(TErrorCode errorCode) : this(errorCode, errorCode.ToString()) { }

    public TErrorCode ErrorCode => errorCode;
}
