using Engine.Input;
using TamselGames.GameSystem;

namespace Playtest.Driving;

/// <summary>
/// Notices a game that has stopped getting anywhere (same level, same state, runner in the same place), or goes on for too long.
/// </summary>
internal sealed class ProgressWatch(float limitSeconds)
{
    private const double PatienceSeconds = 60;
    private const int StepsAlongTheTrack = 50;

    private readonly double start = Time.UnscaledNow;
    private (int? Level, GameState? State, int? Place) last;
    private double since = Time.UnscaledNow;

    /// <exception cref="TimeoutException">Nothing has changed for a minute, or the limit has passed.</exception>
    public void Check()
    {
        var level = GameView.Level;
        var now = (level?.InstanceId, GameView.State, (int?)(level?.Player.SplineFollower.Percent * StepsAlongTheTrack));
        if (now != last)
            (last, since) = (now, Time.UnscaledNow);

        if (Time.UnscaledNow - since > PatienceSeconds)
            throw GiveUp($"No progress for {PatienceSeconds} s");
        if (Time.UnscaledNow - start > limitSeconds)
            throw GiveUp($"Still not there after {limitSeconds} s");
    }

    private static TimeoutException GiveUp(string reason) => new(
        $"{reason} in level {GameView.LevelNumber}, state {GameView.State}. " +
        $"On the screen: {string.Join(" | ", ScreenProbe.Texts())}. " +
        $"Buttons: {string.Join(", ", ScreenProbe.Buttons().Select(button => button.Owner.Name))}.");
}
