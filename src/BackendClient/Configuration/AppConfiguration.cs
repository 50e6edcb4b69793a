namespace Orlet;

/// <summary>Fetches the app's signed remote configuration, which the backend picks by the session's profile fields.</summary>
public sealed class AppConfiguration(Session session) : AsyncService(session)
{
    public delegate void DetailsCallback(ConfigurationDetails details);

    public delegate void ErrorCallback(ErrorCode code, string message);

    public enum ErrorCode
    {
        ErrorSignatureMismatch,
        ErrorOther,
        ErrorInvalidParameters,
        ErrorNetwork,
    }

    public void FetchDetailed(DetailsCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        var request = new Request(HttpMethod.Post, "appconfig", "1", "config").WithJson(new { request = Session.Targeting });
        Send<ConfigurationDetails>(request, Verify, failure => onError(CodeOf(failure), failure.Message));

        void Verify(ConfigurationDetails details)
        {
            if (Signature.Configuration.Matches(Session.GetParams().ClientSecret, details.Configuration, details.Signature))
                onSuccess(details);
            else
                onError(ErrorCode.ErrorSignatureMismatch, "Signature didn't match");
        }
    }

    private static ErrorCode CodeOf(Failure failure) => failure.Status switch
    {
        0 => ErrorCode.ErrorNetwork,
        400 => ErrorCode.ErrorInvalidParameters,
        _ => ErrorCode.ErrorOther,
    };

    /// <summary>The configuration's JSON text, its signature, and the targeting rules that shaped it.</summary>
    public sealed record ConfigurationDetails(string Configuration, string Signature)
    {
        public List<ManageRule> ManageRules { get; init; } = [];
    }

    public sealed record ManageRule(string Id, string Name = "");
}
