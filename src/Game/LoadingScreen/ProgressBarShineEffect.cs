/*
 * Runs one endless routine from OnStart that moves the rectangle from start to end, waits, and
 * begins again, keeping the height it had at the outset.
 */
using Engine.UI;

namespace TamselGames.LoadingScreen;

/// <summary>Sweeps its rectangle across the loading bar, over and over.</summary>
public sealed class ProgressBarShineEffect : Component
{
    public float start = -320;
    public float end = 320;
    public float traverseDuration = 0.75f;
    public float loopDelay = 0.15f;

    protected override void OnStart() => StartRoutine(Shine((RectTransform)Transform));

    private IEnumerator<Wait> Shine(RectTransform shine)
    {
        var y = shine.AnchoredPosition.Y;
        var timer = 0f;
        while (true)
        {
            timer += Time.Delta;
            shine.AnchoredPosition = new Vector2(float.Lerp(start, end, Maths.Clamp01(timer / traverseDuration)), y);
            yield return Wait.Frame;

            // Tested after the frame wait, so the end position is shown before the pause. The
            // defaults give a cycle of about 0.9 seconds, 0.75 moving and 0.15 resting.
            if (timer >= traverseDuration)
            {
                timer = 0;
                yield return Wait.Seconds(loopDelay);
            }
        }
    }
}
