/*
 * Sculpts the Aries runner, mascot and token, mostly from balls of wool and tapering tubes. Runner
 * and Mascot share Horn, which draws one horn in the frame of the side it is given. The runner's
 * fleece is computed curl by curl, while the mascot's wool is placed by hand and in a ring. Token
 * stands alone, with its layered flames.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The ram: wool and curled horns, wings of flame; a lamb; a flame.</summary>
internal sealed class Aries() : SignDesign(ZodiacType.Aries)
{
    private const double GoldenAngle = 137.5;

    private static readonly Paint Wool = new(0xFFEBD4, 0xFFFFFF);
    private static readonly Paint Fire = new(0xFF3C38, 0xFF9430);

    public override double TokenDetail => 0.8;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var kid = new Kid(s, new Outfit(Sign, Accent, Hood: 0xFFF0DC, Hair: 0xF0603C, Skin: 0xFFDCC2, Mood.Fierce), isSuper);
        kid.Skull();
        kid.Fringe();
        kid.GlyphTummy();
        kid.Arms();
        kid.Halo(3.75);
        Fleece(kid.Head);
        var tail = kid.Body.Joint("Tail", (0, 0.88, -0.4), Motions.Wagging(22));
        for (var i = 0; i < 3; i++)
        {
            tail.Ball(Point.Polar(90 + i * 120, 0.1) + (0, 0.88, -0.6), 0.18, Wool);
        }

        foreach (var side in kid.Head.BothSides())
        {
            Horn(side, kid.Grandeur, new Paint(0xF08A2C, 0xFFDC70), ribs: 14);
        }

        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            side.WingRoot().Glowing(0.5).FeatheredWing(new Paint(0xFF4A3C, 0xFFD860), isPointed: true);
        }
    }

    public override void Mascot(Critter critter)
    {
        critter.FourLegs(Wool, 0x8A5048);
        for (var i = 0; i < 6; i++)
        {
            // Angles run from 30 to 330 degrees in steps of 60, and the ring's centre lies 0.24
            // behind the body's.
            critter.Body.Ball(Point.Compass(60 * i + 30, 0.27, 0.56) + (0, 0, -0.24), 0.28, Wool);
        }

        var head = critter.Head(0xFFD8BC);
        head.Ball((0, 0.8, 0.32), 0.4, Wool);
        head.Ball((0, 0.42, -0.4), 0.68, Wool);
        foreach (var side in head.BothSides())
        {
            side.Ball((0.42, 0.7, 0.2), 0.36, Wool);
            Horn(side, 0.85, new Paint(0xFF5148, 0xFFC080), ribs: 8);
        }
    }

    public override void Token(Sculptor s)
    {
        var fire = s.Glowing(0.5);
        fire.Tube([(0, -0.26), (0.02, 0.12), (-0.1, 0.5), (0.14, 0.9)], [0.57, 0.46, 0.22, 0.03], Fire, flat: 0.5);
        fire.Tube([(0.25, -0.35), (0.5, -0.02), (0.5, 0.28), (0.6, 0.5)], [0.3, 0.2, 0.02], Fire, flat: 0.6);
        fire.Tube([(-0.25, -0.4), (-0.52, -0.18), (-0.6, 0.05), (-0.55, 0.3)], [0.28, 0.17, 0.02], Fire, flat: 0.6);
        s.Detailed(1.25).Matte().Glowing(0.9)
            .Tube([(0, -0.36), (0, -0.05), (0.05, 0.36)], [0.35, 0.26, 0.02], Paints.Gilt.Reversed, flat: 1.15);
    }

    /// <summary>Curls spread evenly over the hood, the way seeds lie in a sunflower, leaving the face free.</summary>
    private static void Fleece(Sculptor head)
    {
        const int curls = 44;
        for (var i = 0; i < curls; i++)
        {
            // Heights fall in equal steps from 0.98 to -0.73, and equal steps of height cover
            // equal areas of a sphere. They must stay between -1 and 1, or the square root below
            // fails.
            var height = 1 - (i + 0.5) / curls * 1.75;
            // The radius puts the point on the unit sphere: a height of 0.6 needs 0.8.
            var unit = Point.Compass(i * GoldenAngle, Math.Sqrt(1 - height * height), height);
            Point place = (unit.X * 0.9, unit.Y * 0.84 + 0.03, unit.Z * 0.82 - 0.08);
            // A curl is dropped only when it is both in front and low: (0, 0.2, 0.7) goes, while
            // (0, 0.6, 0.5) stays above the brow.
            if (place.Z < 0.28 || place.Y > 0.55)
            {
                head.Detailed(0.9).Glowing(0.15).Ball(place, 0.28, Wool);
            }
        }
    }

    private static void Horn(Sculptor side, double size, Paint paint, int ribs)
    {
        // As t goes from 0 to 1, the angle runs back from 143 to -287 degrees, a little over one
        // turn, while the radius shrinks from 0.66 to 0.2 of the size and the curl drifts outward
        // and forward.
        Point Spiral(double t) =>
            Point.Polar(143 - 430 * t, (0.66 - 0.46 * t) * size, 0.3 * t) + (0.74 + 0.26 * size + 0.1 * t, 0.14);
        // Dividing by 9.0 makes ten samples reach both ends; a whole 9 would round all but the
        // last down to 0.
        Point[] path = [.. Enumerable.Range(0, 10).Select(i => Spiral(i / 9.0))];
        // The widths grow with the size, except for the tip.
        side.Glossy(0.6).RibbedTube(path, [0.27 * size, 0.22 * size, 0.14 * size, 0.045], paint, ribs);
    }
}
