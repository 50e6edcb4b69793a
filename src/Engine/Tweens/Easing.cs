namespace Engine.Tweens;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    // Only the "in" form of each family is written down; the other two are its mirror images.
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
    ];

    /// <summary>The eased progress for a progress of 0 to 1; both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        if (progress is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(progress, 0, 1);

        var (family, form) = Math.DivRem((ease == Ease.Default ? Ease.OutQuad : ease) - Ease.InSine, 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(progress),
            1 => 1 - easeIn(1 - progress),
            _ => progress < 0.5f ? easeIn(2 * progress) / 2 : 1 - easeIn(2 - 2 * progress) / 2,
        };
    }
}
