namespace Orlet;

/// <summary>The system's permission to track. This platform has no such prompt, so tracking counts as authorised.</summary>
public sealed class TrackingAuthorization : IDisposable
{
    public enum Status
    {
        NotDetermined,
        Restricted,
        Denied,
        Authorized,
    }

    public static bool IsAvailable => false;

    public Status GetStatus() => Status.Authorized;

    public void RequestAuthorization(Action<Status> callback) => EventQueue.Post(() => callback(GetStatus()));

    public void Dispose() { }
}
