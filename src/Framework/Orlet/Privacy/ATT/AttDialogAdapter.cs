/*
 * Wraps one TrackingAuthorization, offering its status and its permission request in both callback
 * and task form.
 */
using Orlet;
using static Orlet.TrackingAuthorization;

namespace TamselGames.Framework.TamselOrlet.Privacy.ATT;

/// <summary>The framework's face of the system's tracking prompt.</summary>
public interface IAttDialogAdapter
{
    Status GetAttState();

    Task<Status> InitializeAsync();
}

/// <inheritdoc cref="IAttDialogAdapter"/>
public sealed class AttDialogAdapter(TrackingAuthorization authorization) : IAttDialogAdapter
{
    public Status GetAttState() => authorization.GetStatus();

    public void Initialize(Action<Status> callback) => authorization.RequestAuthorization(callback);

    /// <summary>
    /// The status given to the callback becomes the task's result, NotDetermined included, which is
    /// why AppTrackingTransparencyService asks in a loop.
    /// </summary>
    public Task<Status> InitializeAsync() => Callbacks.ToTask<Status>(source => Initialize(source.SetResult));
}
