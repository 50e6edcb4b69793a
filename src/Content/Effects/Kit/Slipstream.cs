using Engine.Triggers;

namespace Content.Effects;

/// <summary>
/// Draws an effect along behind the runner and turns it the runner's way. Left where it began, a burst would be out of the
/// picture before it had opened.
/// </summary>
public sealed class Slipstream : Component
{
    private Vector3? runnerPlace;

    public required float Share { get; init; }

    protected override void OnLateUpdate()
    {
        if (Vicinity.Focus.OrNull() is not { } runner)
            return;

        Transform.Position += (runner.Position - (runnerPlace ?? runner.Position)) * Share;
        Transform.Rotation = runner.Rotation;
        runnerPlace = runner.Position;
    }
}
