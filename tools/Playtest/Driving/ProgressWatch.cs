using Engine.Input;
using TamselGames.GameSystem;

namespace Playtest.Driving;

/// <summary>Notices a game that has stopped getting anywhere: same level, same state, runner in the same place.</summary>
internal sealed class ProgressWatch
{
    private const double PatienceSeconds = 60;
    private const int StepsAlongTheTrack = 50;

    private (int? Level, GameState? State, int? Place) last;
    private double since = Time.UnscaledNow;

    /// <exception cref="TimeoutException">Nothing has changed for a minute.</exception>
    public void Check()
    {
        var level = GameView.Level;
        var now = (level?.InstanceId, GameView.State, (int?)(level?.Player.SplineFollower.Percent * StepsAlongTheTrack));
        if (now != last)
            (last, since) = (now, Time.UnscaledNow);

        if (Time.UnscaledNow - since > PatienceSeconds)
        {
            throw new TimeoutException(
                $"No progress for {PatienceSeconds} s in level {GameView.LevelNumber}, state {GameView.State}. " +
                $"On the screen: {string.Join(" | ", ScreenProbe.Texts())}. " +
                $"Buttons: {string.Join(", ", ScreenProbe.Buttons().Select(button => button.Owner.Name))}.");
        }
    }
}
