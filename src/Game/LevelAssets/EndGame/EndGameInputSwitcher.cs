using Engine.Triggers;
using TamselGames.Vantor;

namespace TamselGames.Va;

/// <summary>The start of the end zone: the runner takes off here, and each follower jumps aboard.</summary>
public sealed class EndGameInputSwitcher : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        other.GetComponent<Player>()?.VantorLevelHandler.InputController?.EnableInput<EndGameInput>();
        other.GetComponent<Minion>()?.AttachPlayer();
    }
}
