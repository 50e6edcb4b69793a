/*
 * Builds the crab sign in three forms: a child dressed as a crab, a small mascot and a token. Each
 * form adds shapes to the sculptor or critter it is handed, and the chained transforms decide
 * where they land. Runner and Mascot share Legs, while Runner and Token share Scallop, so a change
 * to either helper shows in two forms. The isSuper flag raises the hands and adds shell wings.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The crab: claws and eyes on stalks, wings of shell; a crab; a pearl in its shell.</summary>
internal sealed class Cancer() : SignDesign(ZodiacType.Cancer)
{
    private static readonly Paint Shell = 0xFF6A5E;
    private static readonly Paint Pearl = new(0xE8DCFF, 0xFFFFFF);
    private static readonly Paint Nacre = new(0xFFA8B8, 0xFFFFFF);

    public override double MascotDetail => 0.58;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var outfit = new Outfit(Sign, Accent, Shell, Hair: 0xFFE9D0, Skin: 0xFFDCC8, Mood.Cheerful)
        {
            Hands = Shell,
            HoodGloss = 0.8,
        };
        var kid = new Kid(s, outfit, isSuper);
        kid.Skull();
        kid.HoodRim(Shell.Lighter(0.45));
        kid.Fringe();
        kid.GlyphTummy();
        kid.Halo(4.25);
        // Faces look along positive z, so the yaw of 180 turns the front of the fan to the back of
        // the head.
        Scallop(kid.Head.At((0, -0.36, -0.9)).Turned(pitch: 6, yaw: 180).Scaled(0.66).Glossy().Glowing(0.25), 5, Nacre);
        foreach (var side in kid.Head.BothSides())
        {
            var stalk = side.Joint("Eye stalk", (0.32, 0.7, 0.15), Motions.Nodding(11));
            stalk.Tube([(0.32, 0.7, 0.15), (0.47, 1.2, 0.2)], [0.09], Shell);
            stalk.GoggleEye((0.49, 1.33, 0.2), 0.25);
            // The spikes stand at rolls of 43, 26 and 9 degrees. Turning about the head's origin
            // before drawing lets the same two points serve for the whole row.
            for (var spike = 0; spike < 3; spike++)
            {
                side.Turned(roll: 43 - 17 * spike).Tube([(0.85, 0, -0.1), (1.14, 0, -0.1)], [0.14, 0.04], Shell.ToLighter(0.4));
            }
        }

        foreach (var side in kid.Body.BothSides())
        {
            Point hand = isSuper ? (1.25, 1.85, 0.1) : (1.1, 1.42, 0.1);
            kid.Arm(side, hand, freedom: 0.35).Turned(roll: -30).Scaled(1.1 * kid.Grandeur).Claw(Shell, snaps: true);
            Legs(side.At((0.38, 1.1, -0.18)));
            if (isSuper)
            {
                // Scallop opens upward, so the roll of -80 lays the fan out sideways as a wing.
                Scallop(side.WingRoot(1.15).Turned(roll: -80).Scaled(1.5, 1.9, 1).Glossy(0.8), 5, Nacre);
            }
        }
    }

    public override void Mascot(Critter critter)
    {
        critter.RoundFace(critter.Body.Glossy(0.6), (0, 0.62), (0.68, 0.48, 0.52), new Paint(0xFF5850, 0xFF8C78), Mood.Cheerful);
        critter.Body.Glossy().Ball((0, 1.2), 0.16, Pearl);
        foreach (var side in critter.Body.BothSides())
        {
            var arm = side.Joint("Arm", (0.55, 0.6), Motions.Arm(0.7));
            arm.Tube([(0.55, 0.6), (0.8, 0.78, 0.1)], [0.08], Shell);
            arm.At((0.8, 0.78, 0.1)).Turned(roll: -14).Scaled(0.68).Claw(Shell);
            Legs(side.At((0.4, 0.46, -0.02)).Scaled(0.55));
        }
    }

    public override void Token(Sculptor s)
    {
        Scallop(s.At((0, -0.62)).Scaled(1.08), 7, new Paint(0xFF6878, 0xFFD0C8));
        s.Egg((0, -0.62), (0.38, 0.15, 0.16), 0xFF6878);
        s.Ball((0, -0.27, 0.18), 0.28, Pearl);
    }

    /// <summary>A fan of ribs that opens upward from the origin, 1.35 long.</summary>
    private static void Scallop(Sculptor s, int ribs, Paint paint)
    {
        // Integer division keeps the fan symmetric: 5 ribs run from -2 to 2, at 58 to 122 degrees,
        // the outermost 1.19 long against 1.35 in the middle. Pass an odd count, because 4 also
        // runs from -2 to 2 and would draw five petals.
        for (var i = -ribs / 2; i <= ribs / 2; i++)
        {
            s.Petal(
                Point.Origin, Point.Polar(90 + 16 * i, 1.35 - Math.Abs(i) * 0.08), 0.19, paint, bend: (0, 0, -0.03), flat: 0.7);
        }
    }

    private static void Legs(Sculptor root)
    {
        static Move Scuttling(Posture pose) => new(Yaw: 0.35 * pose.Right.LegSwing, Roll: 9 * pose.Bounce.Now + 30 * pose.Gloom);
        // The three legs hang from one joint, so they swing as a group and keep their spacing of
        // 26 degrees.
        var legs = root.Joint("Crab legs", Point.Origin, Scuttling);
        foreach (var yaw in new[] { -30, -4, 22 })
        {
            legs.Turned(yaw: yaw).Tube([(0, 0), (0.62, -0.1), (0.85, -0.72)], [0.11, 0.11, 0.04], Shell.ToLighter(0.35));
        }
    }
}
