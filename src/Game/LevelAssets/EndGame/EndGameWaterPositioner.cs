namespace TamselGames.Vantor;

/// <summary>Moves the water to the end zone's height when the runner passes.</summary>
public sealed class EndGameWaterPositioner : RunnerTrigger
{
    public required WaterThemeHandler waterThemeHandler;
    public float waterTargetYPosition = -22;

    protected override void OnRunnerEnter(Player player) => waterThemeHandler.SetYPosition(waterTargetYPosition);
}
