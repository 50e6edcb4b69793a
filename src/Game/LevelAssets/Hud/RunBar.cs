using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>A bar with a caption, which floats above the runner from its first showing on.</summary>
public abstract class RunBar : RunWidget
{
    protected const float Full = 100;
    protected const float CaptionPopScale = 1.5f;

    /// <summary>
    /// At the runner's feet. Below them the screen shows only the track that has been run, so a bar there never hides the words
    /// of a gate ahead, however near it comes.
    /// </summary>
    private const float BarHeight = 0;

    public required Label stageText;

    /// <summary>An image that is drawn filled by a fraction.</summary>
    public required Image progressBarFill;

    public override void Appear()
    {
        FloatingHeight = BarHeight;
        base.Appear();
    }

    /// <summary>Starts a fill to a percentage.</summary>
    protected Tween FillTo(float percentage, float duration) => progressBarFill.FillTo(percentage / Full, duration);
}
