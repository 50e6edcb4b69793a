/*
 * Adds points to a score held in memory and copies the result to the save store. Add updates the
 * last and the best score before it tells listeners. Reset clears all four values, the stored best
 * included.
 */
namespace TamselGames.Services;

/// <summary>Keeps a running score in memory, and the last and the best score in the save store.</summary>
public sealed class ScoreService : StandardService<ScoreService>
{
    public event Action? OnScoreAdded;
    public event Action? OnScoreReset;

    public override string SaveKeyPrefix => "Tamsel.ScoreService";

    /// <summary>
    /// Stops at 0: adding -10 to a score of 4 gives 0.
    /// </summary>
    public double CurrentScore { get; set => field = Math.Max(value, 0); }

    public double PreviousScore { get; set; }

    public double FinalScore { get => GetSaved(0d); set => SetSaved(value); }

    public double BestScore { get => GetSaved(0d); set => SetSaved(value); }

    public bool HasNewBestScore => FinalScore > BestScore;

    public void Add(int amount)
    {
        PreviousScore = CurrentScore;
        CurrentScore += amount;
        FinalScore = CurrentScore;
        BestScore = Math.Max(BestScore, FinalScore);
        OnScoreAdded?.Invoke();
    }

    public void Reset()
    {
        CurrentScore = PreviousScore = FinalScore = BestScore = 0;
        OnScoreReset?.Invoke();
    }
}
