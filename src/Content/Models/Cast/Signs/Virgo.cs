/*
 * Builds the maiden sign's models for runner, mascot and token. Runner dresses a Kid, then adds
 * the wheat in one hand, the flower crown, a plait on either side of the head and, for the super
 * form, two wing lobes per side. The private helpers draw in the space of the sculptor they are
 * given, so the caller decides place, turn and scale. Mascot and Token use none of them.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The maiden: a flower crown, plaits and a sheaf of wheat, butterfly wings; a bunny; a blossom.</summary>
internal sealed class Virgo() : SignDesign(ZodiacType.Virgo)
{
    private static readonly Paint Hair = 0xF9BE50;
    private static readonly Paint Rose = 0xFF8FB8;
    private static readonly Paint Greenery = new(0x4CB050, 0xB5E86A);

    public override double MascotDetail => 0.58;

    public override void Runner(Sculptor s, bool isSuper)
    {
        // Hair is passed twice, because the hood position in the outfit is to look like hair too;
        // a change to this paint recolours both.
        var kid = new Kid(s, new Outfit(Sign, Accent, Hair, Hair, Skin: 0xFFE2CE, Mood.Serene) { HoodGloss = 0.35 }, isSuper);
        kid.Skull();
        kid.Bangs();
        kid.Skirt(9, new Paint(0x7CCB58, 0xEFFFC0));
        kid.Halo(3.8);
        // The arms are made one at a time because they differ: this one rests, and the mirrored
        // one is raised to hold the wheat.
        kid.Arm(kid.Body, Kid.RestingHand);
        var hand = kid.Arm(kid.Body.Mirrored(), (0.92, 1.1, 0.25), freedom: 0.3);
        for (var i = 0; i < 3; i++)
        {
            Wheat(hand.Turned(pitch: 10, roll: -28 - 17 * i).Scaled(kid.Grandeur));
        }

        FlowerCrown(kid.Head, kid.Grandeur);
        kid.Head.At((0, 0.02, -0.97)).Turned(pitch: -8, yaw: 180).Scaled(0.52).Glowing(0.3).Flower(0xFFF0F6);
        foreach (var side in kid.Head.BothSides())
        {
            side.Leaf((0, 0, -0.95), (0.8, -0.3, -0.78), 0.2, Greenery, bend: (0, 0, -0.1));
            side.Glossy(0.35).Tube(
                [(0.74, 0.25, 0.28), (0.85, -0.25, 0.32), (0.68, -0.68, 0.38)], [0.2, 0.2, 0.06], Hair.ToLighter(0.4));
            Plait(side);
        }

        // For the plain form the empty collection makes the loop do nothing, so no wing root is
        // made.
        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            var wing = side.WingRoot();
            // Both lobes hang on the same wing root, so they move as one wing; the rolls of 30 and
            // -20 spread them apart.
            ButterflyLobe(wing.Turned(roll: 30), 2.55, 0.72);
            ButterflyLobe(wing.Turned(roll: -20), 1.75, 0.48);
        }
    }

    public override void Mascot(Critter critter)
    {
        critter.FourLegs(Paints.Cream, Paints.White);
        critter.Body.Ball((0, 0.58, -0.76), 0.2, Rose.ToLighter(0.6));
        critter.Body.At((0, 0.56, 0.12)).Turned(pitch: -78)
            .Star(Point.Origin, 0.58, Greenery, points: 7, thickness: 0.2, waist: 0.6);
        var head = critter.Head(0xFFF8F0);
        head.At((-0.62, 0.62, 0.55)).Turned(-22, -25).Scaled(0.42).Flower(Rose);
        foreach (var side in head.BothSides())
        {
            side.Ear((0.35, 0.6), (0.42, 1.25), 0.34, Paints.Cream);
        }
    }

    public override void Token(Sculptor s)
    {
        s.Scaled(0.72).Flower(0xFFF0F6);
        // The leaves are drawn on the unscaled sculptor, so they reach 0.98 and show beyond the
        // flower, which is shrunk to 0.72.
        foreach (var leaf in s.Radial(3))
        {
            leaf.Leaf(Point.Origin, (0, 0.98, -0.1), 0.27, Greenery);
        }
    }

    private static void FlowerCrown(Sculptor head, double size)
    {
        foreach (var (index, place) in head.Around(8).Index())
        {
            // Even places get a large rose flower, odd ones a small white one. The two kinds
            // alternate right round because the count, 8, is even; an odd count would put two
            // large ones side by side.
            var isLarge = index % 2 == 0;
            place.At((0, 0.66, 0.74)).Turned(pitch: -38).Scaled((isLarge ? 0.3 : 0.23) * size).Glowing(0.25)
                .Flower(isLarge ? Rose : Paints.White);
            place.Leaf((0.2, 0.62, 0.7), (0.48, 0.92, 0.88), 0.13, Greenery);
        }
    }

    private static void Plait(Sculptor side)
    {
        Point[] path = [(0.86, 0, -0.3), (1.24, -0.22, -0.34), (1.46, -0.66, -0.3)];
        var plait = side.Joint("Plait", path[0], Motions.Streaming(8, 11)).Glossy(0.35);
        for (var i = 0; i < 4; i++)
        {
            // The balls sit at 0, 0.294, 0.588 and 0.882 of the curve, short of its end, where the
            // rose tie goes. The second and fourth shift by 0.05 in x, which gives the plait its
            // zigzag.
            plait.Ball(
                Point.OnCurve(path, i / 3.4) + (i % 2 * 0.05, 0), 0.29 - 0.03 * i, Hair.Darker(0.15).To(Hair.Lighter(0.3)));
        }

        plait.Egg(path[^1] + (0, -0.04), (0.19, 0.1, 0.19), Rose);
        plait.Leaf(path[^1], path[^1] + (0.1, -0.55), 0.18, Hair.ToLighter(0.5), flat: 0.9);
    }

    private static void Wheat(Sculptor s)
    {
        s.Tube([(0, -0.3), (0, 1.1)], [0.03], 0xD9B040);
        var ear = s.Detailed(0.6).Glowing(0.3);
        ear.Leaf((0, 1.1), (0, 1.52), 0.085, Paints.Gilt, flat: 0.8);
        foreach (var side in ear.BothSides())
        {
            for (var grain = 0; grain < 3; grain++)
            {
                // Each row starts 0.19 lower but is 0.3 tall, so neighbouring grains overlap by
                // 0.11 and hide the gaps.
                side.Leaf((0, 1 - 0.19 * grain), (0.19, 1.3 - 0.19 * grain), 0.085, Paints.Gilt, flat: 0.8);
            }
        }
    }

    private static void ButterflyLobe(Sculptor s, double length, double width)
    {
        s.Detailed(1.3).Glowing(0.45).Petal(Point.Origin, (length, 0), width, new Paint(0xFFF4C8, 0xFF8CC8), flat: 0.1);
        var spots = s.Matte().Glowing(0.8).Detailed(0.8);
        spots.Egg((length * 0.68, 0), (width * 0.42, width * 0.42, width * 0.17), 0xB5E86A);
        for (var i = -1; i <= 1; i++)
        {
            // Places three dots on an arc near the tip, the middle one further out: for a length
            // of 2.55 at 2.32, the others at 2.17.
            spots.Ball(Point.Polar(8 * i, length * (i == 0 ? 0.91 : 0.85)), 0.08, Paints.White);
        }
    }
}
