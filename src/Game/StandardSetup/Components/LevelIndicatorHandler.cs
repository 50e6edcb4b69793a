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
        // Counted from 1, which for the last number that the save can hold lies beyond a whole number of its kind.
        levelText.Text = $"Level {Tamsel.Require<LevelService>().CurrentLevelNumber + 1L}";
    }
}
