/*
 * Animates a popup in and tells listeners when it closes. Show starts two routines, one scaling
 * the content with EaseOutBack and one fading the background with EaseOutSine; both run through
 * Animate, which feeds them the share of time passed. Show must come before OnStart, which hides
 * the background and calls Init. Close fires the signal, through which TamselPopupHandler forgets
 * the popup, and then destroys the object.
 */
using Engine.UI;
using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Popups;

/// <summary>Fired by a popup as it closes.</summary>
public sealed record TamselPopupOnCloseSignal(TamselPopup TamselPopup);

/// <summary>A popup of the framework's own: its content springs in while its background fades in.</summary>
public abstract class TamselPopup : Component, IInjectable
{
    private const float FadeSeconds = 0.2f;
    private const float Overshoot = 1.70158f;

    public Image? background;

    /// <summary>The part that is scaled; without one, the whole popup is.</summary>
    public SceneObject? popupContent;

    private SignalBus? _signalBus;

    private Transform Content => (popupContent ??= Owner).Transform;

    public static float EaseOutSine(float start, float end, float value) =>
        (end - start) * MathF.Sin(value * MathF.PI / 2) + start;

    /// <summary>
    /// Runs past the end and comes back: from 0 to 1, a value of 0.5 gives v = -0.5 and about
    /// 1.088, and a value of 1 gives exactly 1.
    /// </summary>
    public static float EaseOutBack(float start, float end, float value)
    {
        var v = value - 1;
        return (end - start) * (v * v * ((Overshoot + 1) * v + Overshoot) + 1) + start;
    }

    public void Construct(DiContainer container) => _signalBus = container.Resolve<SignalBus>();

    /// <summary>The popup's own set-up, on its first frame.</summary>
    public abstract void Init();

    public void Show(float animationDuration)
    {
        StartRoutine(ScaleAnimation(Vector3.Zero, Vector3.One, animationDuration));
        // The current alpha is the fade's goal, read here before OnStart sets it to 0; read later,
        // the background would stay invisible.
        if (background is not null)
            StartRoutine(FadeAnimation(0, background.Alpha, FadeSeconds));
    }

    public void Close()
    {
        _signalBus?.Fire(new TamselPopupOnCloseSignal(this));
        StopAllRoutines();
        Owner.DestroyNow();
    }

    protected override void OnStart()
    {
        OnFadeUpdate(0);
        Init();
    }

    private void OnFadeUpdate(float newAlpha) => background?.Alpha = newAlpha;

    private IEnumerator<Wait> ScaleAnimation(Vector3 from, Vector3 to, float duration) =>
        Animate(duration, share => Content.LocalScale = Vector3.Lerp(from, to, EaseOutBack(0, 1, share)));

    private IEnumerator<Wait> FadeAnimation(float from, float to, float duration) =>
        Animate(duration, share => OnFadeUpdate(float.Lerp(from, to, Maths.Clamp01(EaseOutSine(0, 1, share)))));

    private static IEnumerator<Wait> Animate(float duration, Action<float> apply)
    {
        // A long frame can push the share past 1: 0.15 s frames over 0.2 s give 0.75, then 1.5.
        // The closing apply(1) sets the exact end, and a zero duration goes straight there.
        for (var timer = 0f; timer < duration;)
        {
            timer += Time.Delta;
            apply(timer / duration);
            yield return Wait.Frame;
        }

        apply(1);
    }

    /// <summary>Makes a popup from its template.</summary>
    public delegate TamselPopup Factory(ITemplate<TamselPopup> template);
}
