/*
 * Scales two images together and fades one of them along with a background. The base class starts
 * the sequence, and the direction picks CloseIn or OpenOut, whose times are written into the
 * tweens.
 */
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>The loading cover's emblem, which closes in over the game and opens out again. Its timings are fixed.</summary>
public sealed class MaskFadePanelExtension : BasePanelExtension
{
    private const float OpenScale = 40;

    public required Image loadingImage;
    public required Image coloredLoadingImage;
    public required Image backgroundImage;

    public MaskFadePanelExtension() => (disappearDelay, appearDuration, disappearDuration) = (0.3f, 0.75f, 1);

    protected override void SetStartLook()
    {
        loadingImage.Transform.LocalScale = coloredLoadingImage.Transform.LocalScale = Vector3.One;
        RectTransform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The delay and duration passed in are dropped, so no caller can stretch or postpone this
    /// effect.
    /// </summary>
    protected override Sequence BuildTransition(bool towardsVisible, float delay, float duration) =>
        towardsVisible ? CloseIn() : OpenOut();

    /// <summary>
    /// The last tween to end is the coloured image's fade, at 0.3 + 0.25 = 0.55 seconds.
    /// </summary>
    private Sequence CloseIn() => new Sequence()
        .Insert(0, loadingImage.Transform.ScaleTo(1, 0.4f).WithEase(Ease.OutSine))
        .Insert(0, coloredLoadingImage.Transform.ScaleTo(1, 0.4f).WithEase(Ease.OutSine))
        .Insert(0, backgroundImage.FadeTo(1, 0.2f))
        .Insert(0.3f, coloredLoadingImage.FadeTo(1, 0.25f));

    /// <summary>
    /// The background holds until 0.7 seconds, when the scaling, which ends at 0.8, is nearly done;
    /// the whole ends at 0.9.
    /// </summary>
    private Sequence OpenOut() => new Sequence()
        .Insert(0.2f, loadingImage.Transform.ScaleTo(OpenScale, 0.6f).WithEase(Ease.InSine))
        .Insert(0.2f, coloredLoadingImage.Transform.ScaleTo(OpenScale, 0.6f).WithEase(Ease.InSine))
        .Insert(0.3f, coloredLoadingImage.FadeTo(0, 0.25f))
        .Insert(0.7f, backgroundImage.FadeTo(0, 0.2f));
}
