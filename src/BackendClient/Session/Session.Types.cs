namespace Orlet;

public sealed partial class Session
{
    public delegate void NewSessionSuccessCallback();

    public delegate void FailureCallback(ErrorCode code);

    public delegate void FindPlayerSuccessCallback(string? playerId);

    public delegate void FindPlayersSuccessCallback(Dictionary<string, OtherPlayer> players);

    public delegate void UpdateAccessTokenCallback(AccessToken token);

    public delegate void AttachRequestedCallback();

    public enum ErrorCode
    {
        ErrorInvalidParameters,
        ErrorPlayerNotFound,
        ErrorPlayerDeleted,
        ErrorNotAvailable,
        ErrorNetworkFailure,
        ErrorSessionAlreadyInitialized,
        ErrorBanned,
        ErrorOtherReason,
    }

    public enum IdType
    {
        PlayerId,
        FacebookId,
        GameCenterId,
        DummyId,
    }

    private enum Status
    {
        NotInitialized,
        InProgress,
        Initialized,
    }

    /// <summary>What is known of the session's last failure.</summary>
    public sealed record FailureDetails(ErrorCode ErrorCode, string Message, string ReasonCode, DateTimeOffset BannedUntil)
    {
        /// <summary>
        /// After a failed restore: the refresh token will never work, so there is no account left to lose by registering anew.
        /// The code alone cannot tell, since a server in trouble gives <see cref="ErrorCode.ErrorOtherReason"/> too.
        /// </summary>
        public bool IsRefreshTokenDead { get; init; }

        internal static FailureDetails Of(Failure failure) =>
            new(CodeOf(failure.Status), failure.Message, failure.ReasonCode, failure.BannedUntil)
            {
                IsRefreshTokenDead = failure.Status is 402 or 404 or 410,
            };

        internal static FailureDetails Of(ErrorCode code, string message) => new(code, message, "", DateTimeOffset.MinValue);

        private static ErrorCode CodeOf(int status) => status switch
        {
            0 => ErrorCode.ErrorNetworkFailure,
            400 => ErrorCode.ErrorInvalidParameters,
            401 or 403 => ErrorCode.ErrorNotAvailable,
            404 => ErrorCode.ErrorPlayerNotFound,
            410 => ErrorCode.ErrorPlayerDeleted,
            460 => ErrorCode.ErrorBanned,
            _ => ErrorCode.ErrorOtherReason,
        };
    }
}
