using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>
/// Names the daily bar's goal with the star target of the run's layout, which is chosen only as the level is set up.
/// </summary>
internal sealed class DailyGoalCaption : Component
{
    public required Label caption;

    protected override void OnUpdate()
    {
        if (GetComponentInParent<VantorLevelHandler>() is not { IsInitialized: true } level)
            return;

        if (level.DailyHoroscopeDataManager?.CurrentDailyHoroscopeGateInfo is { } layout)
            caption.Text = Words(layout.targetNumberOfStars);
        Destroy();
    }

    private static string Words(int stars) => stars == 1 ? "Collect 1 star" : $"Collect {stars} stars";
}
