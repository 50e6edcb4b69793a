/*
 * Animates a toggle by following the events of the BaseToggleButton on the same object. A click
 * flips the toggle's state, which raises its on or off event; SlideOn or SlideOff then passes the
 * standard timings to SetOn or SetOff, and Slide moves the ball and tints the track. Listeners are
 * attached only while the component is enabled, and OnStart places the ball from the state the
 * toggle already has.
 */
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Buttons;

/// <summary>Shows the toggle on its object as a ball that slides along a track.</summary>
public class CustomToggleButtonBehaviour : Component
{
    private const float SlideSeconds = 0.2f;
    private const float SlideDelay = 0.05f;
    /// <summary>
    /// Labels finish ahead of the ball: 0.2 × 0.65 gives a fade of 0.13 seconds, after the same
    /// delay.
    /// </summary>
    private const float LabelFadeShare = 0.65f;

    public required Transform ball;
    public required Image background;

    /// <summary>A sibling of the ball that marks one of its two places.</summary>
    public required Transform ballOnPosition, ballOffPosition;

    public Label? onText;
    public Label? offText;
    public Color onBackgroundColor = Color.Hex(0xEAFAE7);
    public Color offBackgroundColor = Color.Hex(0xF3F3F3);

    protected BaseToggleButton Toggle => field ??= RequireComponent<BaseToggleButton>();

    /// <summary>Shows a state without sliding.</summary>
    public void Initialize(bool state)
    {
        ball.LocalPosition = PlaceWhen(state);
        background.Color = ColorWhen(state);
        FadeLabels(state);
    }

    /// <summary>
    /// Overriding this or SetOff changes the motion, while the event handlers stay the same and can
    /// still be unsubscribed.
    /// </summary>
    public virtual void SetOn(float duration, float delay) => Slide(true, duration, delay);

    public virtual void SetOff(float duration, float delay) => Slide(false, duration, delay);

    public void SlideOn() => SetOn(SlideSeconds, SlideDelay);

    public void SlideOff() => SetOff(SlideSeconds, SlideDelay);

    public void Fade(Label? label, float alpha, float duration, float delay) =>
        label?.FadeTo(alpha, duration * LabelFadeShare).WithDelay(delay);

    public void AddListeners()
    {
        Toggle.OnToggleOnEvent += SlideOn;
        Toggle.OnToggleOffEvent += SlideOff;
    }

    public void RemoveListeners()
    {
        Toggle.OnToggleOnEvent -= SlideOn;
        Toggle.OnToggleOffEvent -= SlideOff;
    }

    protected override void OnEnable() => AddListeners();

    protected override void OnDisable() => RemoveListeners();

    protected override void OnStart() => Initialize(Toggle.ToggleState);

    private void Slide(bool state, float duration, float delay)
    {
        background.TintTo(ColorWhen(state), duration).WithDelay(delay);
        ball.MoveLocalTo(PlaceWhen(state), duration).WithEase(Ease.OutCubic).WithDelay(delay);
        FadeLabels(state);
    }

    private void FadeLabels(bool state)
    {
        Fade(onText, state ? 1 : 0, SlideSeconds, SlideDelay);
        Fade(offText, state ? 0 : 1, SlideSeconds, SlideDelay);
    }

    /// <summary>
    /// Local positions can be handed to the ball because the markers share its parent; under
    /// another parent they would mean a different place.
    /// </summary>
    private Vector3 PlaceWhen(bool state) => (state ? ballOnPosition : ballOffPosition).LocalPosition;

    private Color ColorWhen(bool state) => state ? onBackgroundColor : offBackgroundColor;
}
