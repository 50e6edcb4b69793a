/*
 * Declares the choices, results and wire shapes of the cloud storage calls, whose public results
 * report failure through an ErrorCode beside the key.
 */
namespace Orlet;

public sealed partial class Storage
{
    /// <summary>Chooses the value to keep when the backend holds one that this device has not seen.</summary>
    public delegate string? DataSetConflictCallback(string key, string localValue, string remoteValue);

    /// <summary>
    /// NoError comes last, so a default value reads as ErrorMalformedRequest and not as success.
    /// </summary>
    public enum ErrorCode
    {
        ErrorMalformedRequest,
        ErrorNoSuchKey,
        ErrorConflict,
        ErrorServiceNotAvailable,
        ErrorNetworkFailure,
        ErrorUndecodableCompressedData,
        NoError,
    }

    public enum Scope
    {
        ScopeRawKeys,
        ScopeClientWide,
    }

    /// <summary>
    /// Numbering starts at 1, so a default value is neither mode; the codec compresses whatever is
    /// not ModeRaw.
    /// </summary>
    public enum UploadMode
    {
        ModeRaw = 1,
        ModeCompressed = 2,
    }

    public sealed record GetStorageResult(string Key, string Value, ErrorCode ErrorCode);

    public sealed record SetStorageResult(string Key, string Value, ErrorCode ErrorCode);

    /// <summary>
    /// The map is null unless the code is NoError.
    /// </summary>
    public sealed record GetAccountStorageResult(
        string Key, IReadOnlyDictionary<string, string>? AccountToValueMap, ErrorCode ErrorCode);

    private sealed record Written(string Hash);

    private sealed record State(string Value, string Encoding, string Hash = "");

    private sealed record AccountStates(string AccountId, List<State> States);

    private sealed record QueryResult(List<AccountStates> Result);
}
