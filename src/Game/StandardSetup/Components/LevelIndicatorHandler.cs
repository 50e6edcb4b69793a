using Engine.UI;
using TamselGames.LevelSystem;

namespace TamselGames.Components;

/// <summary>Writes the number of the level, as the player counts it.</summary>
public sealed class LevelIndicatorHandler : Component
{
    public required Label levelText;

    protected override void OnStart() => StartRoutine(ShowNumber());

    private IEnumerator<Wait> ShowNumber()
    {
        yield return Wait.EndOfFrame;
        // Counted from 1, so the highest number that the save holds needs a wider type to be shown.
        levelText.Text = $"Level {Tamsel.Require<LevelService>().CurrentLevelNumber + 1L}";
    }
}
