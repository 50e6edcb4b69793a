namespace Orlet;

public sealed partial class Session
{
    /// <summary>A token this close to its end could expire on its way to the server.</summary>
    private const int ExpiryMarginSeconds = 30;

    private AccessToken accessToken = new("", 0);
    private string refreshToken = "";
    private Task<Answer<AccessToken>>? renewal;

    public bool IsAccessTokenExpired => Now + ExpiryMarginSeconds >= accessToken.ExpiryTime;

    private static long Now => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public AccessToken GetAccessToken() => accessToken;
    public string GetAccessTokenString() => accessToken.Token;
    public string GetRefreshToken() => refreshToken;

    public void UpdateAccessToken(UpdateAccessTokenCallback onSuccess, FailureCallback onFailure) =>
        Deliver(RenewAccessTokenAsync(), token => onSuccess(token), Reporting(onFailure));

    /// <summary>Everyone who needs a new token at the same time shares one request.</summary>
    internal Task<Answer<AccessToken>> RenewAccessTokenAsync() =>
        renewal is { IsCompleted: false } ? renewal : renewal = RenewAsync();

    private async Task<Answer<AccessToken>> RenewAsync()
    {
        if (refreshToken.Length == 0)
        {
            // An attached session may have come without a refresh token: whoever attached it has to bring the next token.
            EventQueue.Post(() => attachRequested?.Invoke());
            return Failure.Refused("The session has no refresh token.");
        }

        var answer = await SendAsync<LoginPayload>(LoginCall("refresh", refreshToken, includeSdkConfiguration: false));
        if (!answer.IsSuccess)
            return answer.Failure;

        if (answer.Value.TokenFault is { } fault)
            return Failure.Unusable(fault);

        TakeAccessToken(answer.Value);
        TakeRefreshToken(answer.Value);
        return accessToken;
    }

    private void TakeAccessToken(LoginPayload login) =>
        accessToken = new AccessToken(login.AccessToken!, Now + login.AccessTokenExpiresIn);

    /// <summary>
    /// An answer without a refresh token leaves the present one in force. The stored one always belongs to the player who logged
    /// in last: a token of the player before would restore that player at the next start.
    /// </summary>
    private void TakeRefreshToken(LoginPayload login)
    {
        if (!string.IsNullOrEmpty(login.RefreshToken))
            refreshToken = login.RefreshToken;

        LocalStorage.Set(RefreshTokenKey, refreshToken);
    }
}
