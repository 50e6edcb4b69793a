/*
 * Builds the child who has not yet become a sign, as a runner only. The target sign chooses the
 * scarf's colour, which Runner also passes to Hood as the colour of the badge. ZodiacType.Default
 * means that no sign is chosen yet, and then the scarf is pink and the badge is left out. Each
 * scarf end is a chain of two joints on the body.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>
/// The first stage: a child in a puffy star hood, whose scarf and hood already show the sign that it is heading for.
/// </summary>
internal static class Neutral
{
    private static readonly Paint Starlight = new(0xFFF2B0, 0xFFC530);
    private static readonly Paint Pink = 0xFF8FB0;

    public static void Runner(Sculptor s, ZodiacType sign, bool isSuper)
    {
        // The theme is looked up only for a real sign; the default value takes the pink instead.
        var scarf = sign == ZodiacType.Default ? Pink : Theme.Of(sign).Accent;
        var outfit = new Outfit(sign, Suit: 0xF6F0FF, Hood: 0xFFE9A8, Hair: 0xA98CF0, Skin: 0xFFE0C8, Mood.Cheerful)
        {
            Collar = scarf,
            Boots = 0xB49CF5,
            Iris = 0x8C6CF0,
        };
        var kid = new Kid(s, outfit, isSuper);
        kid.Arms();
        kid.Tummy(0xE0D4FF).Glossy().Star(Point.Origin, 0.21, Paints.Gold);
        Hood(kid, sign, scarf);
        ScarfEnd(kid.Body, scarf, aside: 0.42, lag: 50);
        // The second end is mirrored, shorter in depth and slower to react, so the two ends do not
        // move as one.
        ScarfEnd(kid.Body.Mirrored().Scaled(1, 1, 0.9), scarf, aside: 0.2, lag: 110);
        kid.Halo(4.3);
        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            side.WingRoot(1.2).FeatheredWing(new Paint(Paints.White, 0xD8C4FF));
        }
    }

    private static void Hood(Kid kid, ZodiacType sign, Paint emblem)
    {
        kid.Head.Egg((0, 0, 0.15), (0.9, 0.8, 0.66), 0xFFE9A8);
        kid.Head.Glossy(0.5).Glowing(0.2).Detailed(1.4).Star((0, 0.26, -0.1), 1.5, Starlight, thickness: 0.5, waist: 0.6);
        kid.HoodRim(Paints.White);
        kid.Fringe();
        if (sign != ZodiacType.Default)
        {
            // The yaw of 180 makes the badge face backwards. From here on, positive z points away
            // from the back of the head, which is why the glyph is lifted by 0.15 to stand on the
            // disc.
            var badge = kid.Head.At((0, 0.3, -0.76)).Turned(yaw: 180).Glowing(0.35);
            badge.Egg(Point.Origin, (0.56, 0.56, 0.17), emblem.Darker(0.25).To(emblem));
            badge.At((0, 0, 0.15)).Glowing().Glyph(sign, 0.66, 0.048, Paints.White);
        }
    }

    private static void ScarfEnd(Sculptor s, Paint paint, double aside, double lag)
    {
        // The aside value spreads the lower points only: 0.42 puts the middle at x = 0.25 and the
        // end at 0.5, while the knot stays at 0.05.
        Point knot = (0.05, 1.52, -0.44), middle = (aside * 0.6, 1.12, -0.68), end = (aside * 1.2, 0.55, -0.85);
        var upper = s.Joint("Scarf", knot, Motions.Streaming(38, 9, lag));
        upper.Tube([knot, middle], [0.11, 0.19], paint, flat: 0.35);
        // The lower half turns about the point where the upper half ends, so no gap opens, and its
        // lag is 80 longer, so a wave travels down the scarf.
        upper.Joint("Scarf end", middle, Motions.Streaming(22, 17, lag + 80))
            .Tube([middle, middle.Towards(end, 0.5), end], [0.19, 0.17, 0.04], paint.ToLighter(0.4), flat: 0.35);
    }
}
