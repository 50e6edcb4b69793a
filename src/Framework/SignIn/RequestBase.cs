namespace TamselGames.Framework.SignIn;

/// <summary>Why a request of the game did not go through.</summary>
public enum GameRequestError
{
    NoError,
    OrletError,
    NotLoggedInError,
    WebRequestError,
    TimeoutError,
    ServerError,
    NotInitError,
    NetworkError,
}

/// <summary>Whether a request may end in an error, or is tried until it goes through.</summary>
public enum RequestType
{
    Optional,
    Mandatory,
}

/// <summary>The HTTP method of a request.</summary>
public enum RequestMethod
{
    GET,
    POST,
    DELETE,
}

/// <summary>A request of the game that needs a logged-in player, with its outcome.</summary>
public abstract class RequestBase<T>
{
    public string? OverrideServerUrl { get; set; }
    public string? Url { get; set; }
    public string? PostData { get; set; }
    public RequestMethod Type { get; set; }
    public T? Response { get; private set; }
    public GameRequestError ErrorCode { get; private set; }
    public string? ErrorMessage { get; private set; }

    public virtual void SetResponseData(T data) => Response = data;

    public virtual void SetErrorCode(GameRequestError code, string message) => (ErrorCode, ErrorMessage) = (code, message);

    public virtual void PreparePostData(string nickname, long seed) { }
}
