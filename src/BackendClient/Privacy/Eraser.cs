using System.Text.Json.Serialization;

namespace Orlet;

/// <summary>Asks for, looks up and cancels the erasure of the player's data at the backend.</summary>
public sealed class Eraser(Session session) : AsyncService(session)
{
    public delegate void SuccessCallback(Erasure erasure);

    public delegate void CancelSuccessCallback();

    public delegate void ErrorCallback(ErrorCode code, string message);

    public enum ErrorCode
    {
        NetworkError,
        OtherError,
    }

    public void RequestErasure(SuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        Send<Erasure>(Call(HttpMethod.Put, "erase"), Requested, Reporting(onError));

        void Requested(Erasure erasure)
        {
            PrivacyEvents.Log("erasure_requested");
            onSuccess(erasure);
        }
    }

    public void GetErasureState(SuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        Send<Erasure>(Call(HttpMethod.Get), erasure => onSuccess(erasure), Reporting(onError));
    }

    public void CancelErasure(CancelSuccessCallback onSuccess, ErrorCallback onError)
    {
        Require(onSuccess, onError);
        Send<Nothing>(Call(HttpMethod.Put, "cancel"), Cancelled, Reporting(onError));

        void Cancelled(Nothing _)
        {
            PrivacyEvents.Log("erasure_canceled");
            onSuccess();
        }
    }

    private static Request Call(HttpMethod method, params string[] endpoint) =>
        new(method, "erasure", "1", ["player", .. endpoint]);

    private static Action<Failure> Reporting(ErrorCallback onError) =>
        failure => onError(failure.IsNetworkFailure ? ErrorCode.NetworkError : ErrorCode.OtherError, failure.Message);

    /// <summary>The backend's record of an erasure. Times are Unix seconds.</summary>
    public sealed record Erasure(Erasure.ErasureState State, long Created = 0, long LastModified = 0, long ScheduledErasure = 0)
    {
        [JsonConverter(typeof(JsonStringEnumConverter<ErasureState>))]
        public enum ErasureState
        {
            [JsonStringEnumMemberName("NOT_SCHEDULED")] StateNotScheduled,
            [JsonStringEnumMemberName("SCHEDULED")] StateScheduled,
            [JsonStringEnumMemberName("IN_PROGRESS")] StateInProgress,
            [JsonStringEnumMemberName("SUCCEEDED")] StateSucceeded,
            [JsonStringEnumMemberName("FAILED")] StateFailed,
        }
    }
}
