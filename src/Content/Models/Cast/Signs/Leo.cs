/*
 * Builds the lion sign as a runner with a layered mane, a four-legged cub and a sun token. Runner
 * puts Mane and Crown on the head and Tail on the body, so those parts follow the joints they hang
 * from. Mascot reuses Tail at half scale but makes its mane from a single rosette, so edits to
 * Mane leave the cub alone. The isSuper flag enlarges the mane, lifts the ears to match, and adds
 * the crown and wings.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The lion: a falling mane, ears and a tail, a crown and gold-tipped wings; a cub; the sun.</summary>
internal sealed class Leo() : SignDesign(ZodiacType.Leo)
{
    private static readonly Paint Fur = 0xFFCC60;
    private static readonly Paint UnderMane = new(0xE0581C, 0xFF9020);
    private static readonly Paint OverMane = new(0xFF9020, 0xFFC43C);
    private static readonly Paint Nose = 0x9A4430;

    public override double MascotDetail => 0.62;

    public override double TokenDetail => 0.86;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var outfit = new Outfit(Sign, Accent, Hood: 0xFFB638, Hair: 0xB8481C, Skin: 0xF7C79E, Mood.Cheerful)
        {
            Hands = Paints.Cream,
        };
        var kid = new Kid(s, outfit, isSuper);
        kid.Skull();
        kid.Fringe();
        kid.GlyphTummy();
        kid.Arms();
        kid.Halo(4.3);
        // The nose position comes from the face itself, so it stays on the surface if the face
        // changes shape.
        kid.Head.Spot(kid.Face.On(0, -0.16), (0.07, 0.045, 0.04), Nose);
        Mane(kid.Head.Glossy(0.3).Glowing(0.12), isSuper ? 1.06 : 0.97);
        Tail(kid.Body.At((0, 0.82, -0.4)));
        foreach (var side in kid.Head.BothSides())
        {
            // The pivot is set low on the head, and the origin then moves to the middle of the
            // ear, so the ear flops from its root while its shapes are drawn about their own
            // centre. The extra height when isSuper is true keeps pace with the larger mane.
            var ear = side.Joint("Ear", (0.6, 0.85), Motions.Flopping(7)).At((0.86, isSuper ? 1.26 : 1.18, -0.05));
            ear.Glowing(0.3).Egg(Point.Origin, (0.37, 0.37, 0.27), Fur.ToLighter(0.4));
            ear.Spot((0, 0, 0.215), (0.21, 0.21, 0.07), 0xFF9A80);
        }

        if (isSuper)
        {
            Crown(kid.Head.At((0, 1.16, 0.05)).Glossy().Glowing(0.25));
            foreach (var side in kid.Body.BothSides())
            {
                side.WingRoot().FeatheredWing(new Paint(Paints.White, 0xFFD45C));
            }
        }
    }

    public override void Mascot(Critter critter)
    {
        var mane = new Paint(0xE8601C, 0xFF8C24);
        critter.FourLegs(Fur, Paints.Cream);
        Tail(critter.Body.At((0, 0.58, -0.62)).Scaled(0.5));
        var head = critter.Head(Fur, Mood.Cheerful);
        // The rosette sits 0.25 behind the centre of the head, so the face stays in front of it.
        head.At((0, 0, -0.25)).Rosette(lobes: 9, radius: 1.48, notch: 0.2, thickness: 0.85, mane);
        head.Spot((0, -0.17, 0.885), (0.11, 0.07, 0.06), Nose);
        foreach (var side in head.BothSides())
        {
            side.Egg((0.7, 0.8, 0.3), (0.31, 0.31, 0.24), Fur);
            side.Spot((0.72, 0.83, 0.49), (0.16, 0.16, 0.06), 0xFF9A80);
        }
    }

    public override void Token(Sculptor s)
    {
        s.Star(Point.Origin, 0.88, new Paint(0xFFA820, 0xFF7A18), points: 9, thickness: 0.16, waist: 0.64);
        s.Egg(Point.Origin, (0.48, 0.48, 0.32), new Paint(0xFFC020, 0xFFF28C));
    }

    private static void Mane(Sculptor head, double size)
    {
        // This dark mass fills the mane behind the separate locks. The locks below are layered
        // over it, with the nape on its own joint so that it streams while the crown of the mane
        // stays fixed to the head.
        head.Egg((0, 0.02, -0.25), (1.08 * size, size, 0.72), UnderMane);
        head.Leaf((0, 0.75, 0.5), (0, 1.05, -0.55), 0.3, OverMane, (0, 0.25, 0.1), 0.7, Point.Up);
        head.Leaf((0, 0.85, -0.55), (0, -0.35, -1.12), 0.38, OverMane, (0, 0.1, -0.2), 0.6);
        var nape = head.Joint("Nape", (0, 0.3, -0.7), Motions.Streaming(9, 5));
        nape.Leaf((0, 0.1, -0.9), (0, -0.92, -0.74), 0.36, UnderMane, (0, 0, -0.12), 0.6);
        foreach (var side in nape.BothSides())
        {
            side.Leaf((0.45, 0.25, -0.7), (0.72, -0.8, -0.7), 0.33, UnderMane, (0.16, 0, -0.14), 0.6);
        }

        foreach (var side in head.BothSides())
        {
            side.Leaf((0.2, 0.8, -0.5), (0.75, -0.15, -0.88), 0.34, OverMane, (0.12, 0.14, -0.14), 0.6);
            for (var i = 0; i < 5; i++)
            {
                // The locks sit at 75, 43, 11, -21 and -53 degrees, from near the top of the head
                // to below the cheek. The last one is cut to 0.85 of the length.
                var angle = 75 - 32 * i;
                var length = size * (i == 4 ? 0.85 : 1);
                var (outerTip, innerTip) =
                    (Point.Polar(angle - 17, 1.5 * length, -0.2), Point.Polar(angle - 24, 1.17 * length, 0.4));
                side.Leaf(
                    Point.Polar(angle + 11, 0.6, -0.1), outerTip, 0.37 * size, UnderMane, Point.Polar(angle + 40, 0.2), 0.7);
                side.Leaf(Point.Polar(angle, 0.66, 0.36), innerTip, 0.22 * size, OverMane, Point.Polar(angle + 23, 0.13), 0.7);
            }
        }
    }

    private static void Tail(Sculptor root)
    {
        // This point ends the first tube, starts the second and is the pivot between them. Sharing
        // it keeps the tail joined while the tip wags further and later than the base.
        Point bend = (0.1, -0.2, -0.6);
        var tail = root.Joint("Tail", Point.Origin, Motions.Wagging(22));
        tail.Tube([(0, 0), (0.02, -0.16, -0.3), bend], [0.11, 0.1], Fur);
        var tip = tail.Joint("Tail tip", bend, Motions.Wagging(28, lag: 115));
        tip.Tube([bend, (0.3, -0.14, -0.88), (0.55, 0.05, -1)], [0.1, 0.085], Fur);
        tip.Leaf((0.46, -0.04, -0.98), (0.92, 0.6, -1.05), 0.26, new Paint(0xD8481C, 0xFF8A1E), (0.08, -0.06), 0.9);
    }

    private static void Crown(Sculptor s)
    {
        // The profile begins and ends on the axis, which closes the solid. The rim flares from
        // 0.38 to 0.43, and the top dips from 0.25 to 0.2 in the middle.
        s.Lathe([(0, 0), (0.38, 0), (0.43, 0.25), (0, 0.2)], Paints.Gilt);
        foreach (var point in s.Around(5))
        {
            point.Tube([(0, 0.2, 0.34), (0, 0.55, 0.47)], [0.14, 0.03], Paints.Gilt);
            point.Ball((0, 0.6, 0.48), 0.075, Paints.White);
        }
    }
}
