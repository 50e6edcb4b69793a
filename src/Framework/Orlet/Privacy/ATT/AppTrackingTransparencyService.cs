using Orlet;
using static Orlet.TrackingAuthorization;

namespace TamselGames.Framework.TamselOrlet.Privacy.ATT;

/// <summary>The step that obtains the system's permission to track.</summary>
public interface IAppTrackingTransparencyService
{
    /// <summary>Whether the system has a prompt for it.</summary>
    bool IsTrackingAvailable();

    Task<Status> StartAsync();

    Status GetTrackingStatus();
}

/// <summary>Where the system has no prompt, tracking counts as authorised.</summary>
public sealed class AppTrackingTransparencyService(AttDialogAdapterFactory dialogFactory) : IAppTrackingTransparencyService
{
    public bool IsTrackingAvailable() => TrackingAuthorization.IsAvailable;

    public Task<Status> StartAsync() => IsTrackingAvailable() ? ProcessAttApprovalAsync() : Task.FromResult(Status.Authorized);

    public Status GetTrackingStatus() => dialogFactory.Create().GetAttState();

    /// <summary>Asks until the system has an answer.</summary>
    public async Task<Status> ProcessAttApprovalAsync()
    {
        var status = Status.NotDetermined;
        while (status == Status.NotDetermined)
            status = await dialogFactory.Create().InitializeAsync();

        return Known(status);
    }

    private static Status Known(Status status) =>
        Enum.IsDefined(status) ? status : throw new ArgumentOutOfRangeException(nameof(status), status, null);
}
