using Platform.Device;
using TamselGames.GameSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;

namespace Playtest.Driving;

/// <summary>Watches one level from its home menu to its end, and touches nothing.</summary>
internal sealed class LevelObserver
{
    private readonly VantorLevelHandler level;
    private LevelReport report;
    private double? startedAt;
    private bool hasReachedEnd;
    private bool hasLanded;

    public LevelObserver(VantorLevelHandler level)
    {
        this.level = level;
        report = new LevelReport
        {
            Number = GameView.LevelNumber,
            Id = level.VantorLevel.ID,
            Daily = level.VantorLevel.DailyHoroscopeLevel,
        };
        level.Player.OnEndGateReached += NoteEnd;
    }

    /// <summary>The level has gone, or all that is left of it is the wait for a network.</summary>
    public bool IsOver =>
        level.IsDestroyed || (hasReachedEnd && !Handset.IsOnline && GameView.Panel<NoInternetPopup>() is not null);

    public LevelReport Report => report with { Wallet = GameView.Wallet };

    /// <summary>Call it after every frame.</summary>
    public void Look()
    {
        if (IsOver)
            return;

        if (GameView.State == GameState.Playing)
            startedAt ??= Time.Now;

        if (level.Player.IsLanding && !hasLanded)
        {
            hasLanded = true;
            var touched = Scenes.FindAll<EndGameMultiplier>().First(block => block.Runner is not null);
            report = report with { Multiplier = touched.MultiplyValue };
        }

        if (GameView.State == GameState.Won && report.Result != LevelReport.Won)
        {
            // A daily run has no end gate.
            NoteEnd();
            report = report with { Result = LevelReport.Won, Gems = level.TamselCollectedCount };
        }
    }

    private void NoteEnd()
    {
        if (hasReachedEnd)
            return;

        hasReachedEnd = true;
        var meter = level.Player.PlayerZodiacController;
        report = report with
        {
            Target = meter.TargetZodiac,
            Meter = meter.ZodiacUpgradeAmount,
            Stage = meter.CurrentZodiacUpgradeStage,
            Seconds = Math.Round(Time.Now - (startedAt ?? Time.Now), 2),
        };
    }
}
