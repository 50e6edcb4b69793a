using Engine.Triggers;

namespace TamselGames.Vantor;

/// <summary>A trigger on the track that only the runner sets off.</summary>
public abstract class RunnerTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetComponent<Player>(out var player))
            OnRunnerEnter(player);
    }

    protected abstract void OnRunnerEnter(Player player);
}
