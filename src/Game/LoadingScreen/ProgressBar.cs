using Engine.UI;

namespace TamselGames.LoadingScreen;

/// <summary>Moves an image's fill towards each new target.</summary>
public sealed class ProgressBar : Component
{
    public required Image filler;
    public float fillDuration = 0.2f;

    private float _currentFillAmount;
    private Routine? _fill;

    /// <summary>
    /// Aims at the point that lies <paramref name="percentage"/> (0 to 1) of the way through a stretch of the bar.
    /// </summary>
    public void UpdateProgress(float percentage, float begin, float end)
    {
        _currentFillAmount = Maths.Clamp01(float.Lerp(begin, end, Maths.Clamp01(percentage)));
        _fill?.Stop();
        _fill = StartRoutine(Fill());
    }

    protected override void OnCreate() => filler.FillAmount = 0;

    private IEnumerator<Wait> Fill()
    {
        var start = filler.FillAmount;
        for (var timer = 0f; timer < fillDuration; timer += Time.Delta)
        {
            filler.FillAmount = float.Lerp(start, _currentFillAmount, timer / fillDuration);
            yield return Wait.Frame;
        }

        filler.FillAmount = _currentFillAmount;
    }
}
