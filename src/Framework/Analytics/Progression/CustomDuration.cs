namespace TamselGames.Framework.Analytics;

/// <summary>Times one level from its start to its end.</summary>
internal sealed class CustomDuration(int levelIndex, string levelId)
{
    public readonly int levelIndex = levelIndex;
    public readonly string levelId = levelId;
    public float duration;

    public void Tick() => duration += Time.Delta;

    public bool IsEqual(CustomDuration other) => levelIndex == other.levelIndex && levelId == other.levelId;
}
