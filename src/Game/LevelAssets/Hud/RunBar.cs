using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>A bar with a caption, which floats above the runner from its first showing on.</summary>
public abstract class RunBar : RunWidget
{
    protected const float Full = 100;
    protected const float CaptionPopScale = 1.5f;

    private const float BarHeight = 5;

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
