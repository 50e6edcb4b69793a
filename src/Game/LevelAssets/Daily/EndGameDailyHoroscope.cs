using Engine.Splines;
using Engine.Tweens;
using TamselGames.DataSystem;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;

namespace TamselGames.Vantor;

/// <summary>
/// A trigger at the end of a daily run. It centres the runner, stops it for the win and the card, or both.
/// </summary>
public sealed class EndGameDailyHoroscope : RunnerTrigger
{
    private const float CentringSeconds = 0.5f;
    private const float SettlingSeconds = 0.1f;
    private const float CelebrationSeconds = 0.75f;

    public bool forSetCenterPosition;
    public bool forCharacterRotateAndShowPanel;

    /// <summary>An author's note of the track's nodes around the trigger. Play never reads it.</summary>
    public List<SplineNode> nodeConnectors = [];

    private bool collisionControl;

    public static void CharacterSetCenterPosition(Player player)
    {
        var (follower, rig) = (player.SplineFollower, player.VantorLevelHandler.SplineProjector);
        player.horizontalActive = false;
        new Sequence()
            .Append(Tween.Between(follower.RotationOffset, Vector3.Zero, CentringSeconds, tilt => follower.RotationOffset = tilt))
            .Join(Centre(follower.Offset, at => follower.Offset = at))
            .Join(Centre(rig.Offset, at => rig.Offset = at))
            .For(player);
    }

    public static async Task VictoryPlayerAsync(Player player)
    {
        var level = player.VantorLevelHandler;
        player.Hold();
        level.OpenDailyHoroscopeWonCamera();
        await Tasks.Delay(SettlingSeconds, player.Lifetime);

        player.SplineFollower.Enabled = false;
        level.InputController?.DisableAllInput();
        await Tasks.For(player.PlayGameWonAnimation(), player.Lifetime);

        Tamsel.Require<GameService>().OnGameStateChanged += RecordWin;
        level.WinGame();
        await Tasks.Delay(CelebrationSeconds, player.Lifetime);
        level.DailyHoroscopeDataManager?.SendToCanvasDailyHoroscopeData();
    }

    protected override void OnRunnerEnter(Player player)
    {
        if (collisionControl)
            return;
        collisionControl = true;
        if (forSetCenterPosition)
            CharacterSetCenterPosition(player);
        if (forCharacterRotateAndShowPanel)
            VictoryPlayerAsync(player).Forget();
    }

    private static Tween Centre(Vector2 start, Action<Vector2> show) =>
        Tween.Between(start, start with { X = 0 }, CentringSeconds, show);

    // A daily run is no level. The win's advance is taken back in the same call, so that no save can fall in between.
    private static void RecordWin(GameState state)
    {
        if (state != GameState.Won)
            return;
        Tamsel.Require<GameService>().OnGameStateChanged -= RecordWin;
        Tamsel.Require<LevelService>().CurrentLevelNumber--;
        var data = Tamsel.Require<DataService>();
        data.SetDailyHoroscope(data.SelectedZodiac, false);
    }
}
