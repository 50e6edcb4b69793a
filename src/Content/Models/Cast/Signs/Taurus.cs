/*
 * Builds the bull sign's models for runner, mascot and token. Runner dresses a Kid, passes its
 * head to BullHood, and then gives the body either a cape or a tail, depending on isSuper. Muzzle
 * and Tail draw around their own origin, so that runner and mascot can share them at different
 * places and scales. The cape's cloth, hem and stars are taken from one surface function and hang
 * on one joint.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The bull: wide horns and a bell, a starry cape; a calf; a clover.</summary>
internal sealed class Taurus() : SignDesign(ZodiacType.Taurus)
{
    private static readonly Paint Hide = 0xCE8650;
    private static readonly Paint Tuft = 0x6A3C28;

    public override double MascotDetail => 0.62;

    public override double TokenDetail => 0.86;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var kid = new Kid(s, new Outfit(Sign, Accent, Hide, Tuft, Skin: 0xF0BC94, Mood.Gentle), isSuper);
        kid.Skull();
        kid.HoodRim(Hide.Lighter(0.45));
        kid.Fringe();
        kid.Arms();
        kid.Halo(3.75);
        BullHood(kid);
        // The bell's profile ends at the origin, which is also the joint's pivot, so it swings
        // from its top with the mouth 0.37 below.
        kid.Tummy(Accent.Darker(0.55)).At((0, 0.3, 0.02)).Scaled(1.15).Joint("Bell", Point.Origin, Motions.Nodding(12)).Glossy()
            .Lathe([(0, -0.36), (0.21, -0.37), (0.16, -0.2), (0.11, -0.04), (0, 0)], Paints.Gilt);
        if (isSuper)
        {
            Cape(kid.Body);
        }
        else
        {
            Tail(kid.Body.At((0, 0.87, -0.45)));
        }
    }

    public override void Mascot(Critter critter)
    {
        critter.FourLegs(Hide, Tuft);
        Tail(critter.Body.At((0, 0.6, -0.65)).Scaled(0.55));
        var head = critter.Head(Hide, hasMouth: false);
        Muzzle(head.At((0, -0.48, 0.68)).Scaled(1.2));
        head.Leaf((0, 0.8), (0.3, 1.35), 0.2, Accent.ToLighter(0.4));
        head.Leaf((0, 0.8), (-0.28, 1.25), 0.17, Accent.ToLighter(0.4));
        foreach (var side in head.BothSides())
        {
            side.Tube([(0.55, 0.55), (1.1, 0.75), (1.15, 1.35)], [0.23, 0.18, 0.04], Paints.Cream);
            side.Ear((0.85, 0.2), (0.7, -0.2), 0.24, Hide);
        }
    }

    public override void Token(Sculptor s)
    {
        // The roll of 45 puts the four hearts on the diagonals, which leaves the straight way down
        // free for the stem.
        foreach (var leaf in s.At((0, 0.08)).Turned(roll: 45).Radial(4))
        {
            leaf.Heart((0, 0.43), 0.39, new Paint(0xA8F868, 0x3CB848));
        }

        s.Tube([(0, 0), (0.02, -0.5), (0.18, -0.82)], [0.065], 0x3CA848);
        s.Egg((0, 0.08), (0.12, 0.12, 0.18), Paints.Gold);
    }

    private static void BullHood(Kid kid)
    {
        var size = kid.Grandeur;
        Muzzle(kid.Head.At((0, 0.63, 0.68)));
        foreach (var side in kid.Head.BothSides())
        {
            // The root stays at (0.65, 0.5) so that the horn does not leave the hood when the size
            // grows; the points beyond it move outwards.
            Point[] horn = [(0.65, 0.5), (1.2 * size, 0.6), (1.48 * size, 0.98 * size), (1.32 * size, 1.42 * size)];
            side.Glossy().Glowing(0.15)
                .Tube(horn, [0.25, 0.22, 0.15, 0.035], new Paint(0xFFEBC8, kid.IsSuper ? Paints.Gold : Paints.White));
            side.At((0.86, 0.53)).Turned(roll: 97).Glossy().Ring(Point.Origin, 0.25, 0.06, Paints.Gold);
            side.Ear((0.8, 0.12, 0.1), (0.72, -0.22, 0.05), 0.23, Hide);
        }

        // The patches of a dairy cow keep the back of the hood from being a plain ball.
        foreach (var (pitch, yaw, width) in new[] { (-22, 152, 0.36), (-6, 140, 0.25), (14, 208, 0.32), (-38, 216, 0.2) })
        {
            // A disc of radius w on a unit ball lies sqrt(1 - w²) from its centre: for 0.36 that
            // is 0.933. The depth of 0.106 then lifts the patch to about 1.04, just proud of the
            // surface. Scaling comes before turning, so the ball is squashed along the head's axes
            // and not along those of the patch.
            kid.Head.At((0, 0.03, -0.08)).Scaled(0.98, 0.9, 0.88).Turned(pitch, yaw)
                .Spot((0, 0, Math.Sqrt(1 - width * width)), (width, width, width * width * 0.7 + 0.015), Paints.Cream);
        }

        for (var i = -1; i <= 1; i++)
        {
            kid.Head.Leaf((0, 0.76, 0.05), (i * 0.38, 1.25 - Math.Abs(i) * 0.12, 0.25), 0.19, Tuft.ToLighter(0.2), flat: 0.8);
        }
    }

    private static void Muzzle(Sculptor s)
    {
        s.Egg(Point.Origin, (0.4, 0.24, 0.24), 0xFFC4B0);
        s.At((0, -0.17, 0.23)).Turned(pitch: 82).Glossy().Ring(Point.Origin, 0.14, 0.038, Paints.Gold);
        foreach (var side in s.BothSides())
        {
            side.Spot((0.15, 0.05, 0.215), (0.05, 0.055, 0.02), 0x7A3C34);
        }
    }

    private static void Tail(Sculptor root)
    {
        // The pivot is the origin of the sculptor passed in, so the caller's At sets both the
        // tail's place and the point it wags about.
        var tail = root.Joint("Tail", Point.Origin, Motions.Wagging(30));
        tail.Tube([(0, 0), (0.1, -0.18, -0.4), (0.25, 0, -0.75)], [0.07], Hide);
        tail.Leaf((0.22, -0.06, -0.7), (0.42, 0.4, -1), 0.18, Tuft.ToLighter(0.15), flat: 0.9);
    }

    private static void Cape(Sculptor body)
    {
        static Point Cloth(double across, double down)
        {
            var x = across * 2 - 1;
            // Multiplying by down makes the folds 0 at the neck and deepest at the hem. In the
            // middle of the hem, Cloth(0.5, 1), x is 0 and the fold 1, which gives the point (0,
            // 0.44, -1.04).
            var fold = down * Wave.Cos(x * 515);
            var height = 1.62 - 1.25 * down + x * x * (0.45 * down + 0.4 * Wave.Sin(180 * down)) + 0.07 * fold;
            return (x * (0.5 + 1.45 * Math.Pow(down, 0.8)), height, -0.45 - 0.75 * down + 0.35 * x * x + 0.16 * fold);
        }

        // Gives the joint's turn for a posture. The trailing bounce and sway make the cloth follow
        // the body late.
        static Move Billowing(Posture pose) => new(
            Pitch: 22 * pose.Wind + 7 * pose.Bounce.Trailing(60) + 6 * pose.Flap.Now + 28 * pose.Gloom
                - 0.6 * pose.Body.Lean,
            Roll: 5 * pose.Sway.Trailing(60) - 12 * pose.Swerve);

        var cape = body.Joint("Cape", (0, 1.6, -0.4), Billowing).Glowing(0.2);
        cape.Sheet(21, 8, Cloth, (0, 0.03, -0.03), new Paint(0x38A84C, 0x7CDC60), lining: 0xF0585C);
        // Asks Cloth for its lower edge, so the gold trim stays on the hem when the surface is
        // reshaped.
        cape.Glossy().Sweep(along => Cloth(along, 1), _ => 0.065, _ => Paints.Gold, 30);
        for (var i = 0; i < 4; i++)
        {
            // The stars sit at 0.15, 0.383, 0.616 and 0.849 across. The offset up and back holds
            // them clear of the cloth, which would otherwise cut through them.
            cape.At(Cloth(0.15 + i * 0.233, 0.72) + (0, 0.06, -0.06)).Turned(pitch: 46).Glowing(0.6)
                .Star(Point.Origin, 0.2, Paints.PaleGold);
        }
    }
}
