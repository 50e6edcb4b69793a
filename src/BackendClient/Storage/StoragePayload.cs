namespace Orlet;

/// <summary>A value of the cloud storage, or the type's default, with the outcome of the call.</summary>
public sealed record StoragePayload<T>(T? Payload, Storage.ErrorCode ErrorCode)
{
    public StoragePayload(Storage.ErrorCode errorCode) : this(default, errorCode) { }
}
