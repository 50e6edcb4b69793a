namespace Engine.Tweens;

/// <summary>The standard easing curves. An ease that was never set is <see cref="Default" />, which is out-quad.</summary>
public enum Ease
{
    Default,
    Linear,

    // Easing relies on every family coming as in, out, in-out, in the order of its own table.
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
}
