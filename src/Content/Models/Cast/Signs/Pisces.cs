/*
 * Builds the fishes sign as a runner in a fish hood with two koi, a guppy mascot and a token of
 * two fish. Fish draws one fish that swims to the right; Koi wraps it in a swimming motion for
 * Runner, and Token calls it directly without motion. FishHood adds the tail, eyes, gill fins and
 * scales to the runner's head. The guppy has shapes of its own and shares only the paints.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The fishes: a fish hood and two koi that swim alongside, wings of fin; a guppy; a pair of fish.</summary>
internal sealed class Pisces() : SignDesign(ZodiacType.Pisces)
{
    // The track is dark indigo, so the blues are pale, and the fins coral.
    private static readonly Paint Skin = 0x84C4FF;
    private static readonly Paint Coral = new(0xFF8FB8, 0xFFE8EC);

    public override double MascotDetail => 0.68;

    public override void Runner(Sculptor s, bool isSuper)
    {
        // The Skin given by position is this class's blue paint and fills the hood slot. The
        // argument named Skin is the child's own skin.
        var outfit = new Outfit(Sign, Suit: 0x80B0FF, Skin, Hair: 0x9CF0E4, Skin: 0xFFE0D0, Mood.Cheerful)
        {
            Boots = Coral.At(0),
            HoodGloss = 0.8,
        };
        var kid = new Kid(s.Glowing(0.12), outfit, isSuper);
        kid.Skull();
        kid.HoodRim(0xFFB0C8);
        kid.Fringe();
        kid.GlyphTummy();
        kid.Arms();
        kid.Halo(4.45);
        FishHood(kid.Head, kid.Grandeur);
        Point beside = isSuper ? (1.72, 3.1, 0.1) : (1.6, 1.6, 0);
        Koi(kid.Body.At(beside), 0xFF8A5C, 0xFFC878, phase: 0);
        // Mirroring and then a half turn make the second koi head the opposite way, and the phase
        // of 180 sets it half a cycle apart from the first.
        Koi(kid.Body.Mirrored().At(beside).Turned(roll: 180), 0xFFF0F4, Coral.At(0), phase: 180);
        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            side.WingRoot(1.25).Scaled(0.9).Glowing(0.5).WebbedWing(new Paint(0x7CC0FF, 0xB8FFEC), Coral);
        }
    }

    public override void Mascot(Critter critter)
    {
        var body = critter.Body.Glossy(0.6);
        critter.RoundFace(body, (0, 0.76, 0.1), (0.58, 0.55, 0.56), new Paint(0xD8F8FF, 0x70B0FF), Mood.Cheerful);
        body.Leaf((0, 1.08, 0.3), (0, 1.6, -0.25), 0.25, Coral, (0, 0.1), 0.5, Point.Right);
        body.Joint("Bubble", (0.66, 1.35, 0.3), Motions.Hovering(0.06)).Glowing(0.6).Ball((0.66, 1.35, 0.3), 0.11, 0xC8F4FF);
        var tail = body.Joint("Tail", (0, 0.76, -0.1), Motions.Wagging(18));
        tail.Tube([(0, 0.76, -0.12), (-0.4, 0.74, -0.5), (-0.62, 0.84, -0.6)], [0.42, 0.23, 0.1], Skin);
        tail.At((-0.6, 0.84, -0.6)).Turned(roll: 57).Scaled(0.66).TailFin(Coral);
        foreach (var side in body.BothSides())
        {
            side.Joint("Fin", (0.48, 0.64, 0.15), Motions.Arm(1.1))
                .Petal((0.48, 0.64, 0.15), (0.98, 0.44, 0.1), 0.18, Coral, flat: 0.3);
        }
    }

    public override void Token(Sculptor s)
    {
        Fish(s.Turned(roll: 17).At((0.12, 0.42)).Scaled(0.92, 1.02, 1), 0x78BCFF, 0xA8ECFF, Motions.Still);
        // A roll of 197 is the first fish's 17 plus a half turn. Because the turn comes before the
        // offset, the pair circles the centre head to tail.
        Fish(s.Turned(roll: 197).At((0.12, 0.42)).Scaled(0.92, 1.02, 1), 0xFF9CC0, Paints.Cream, Motions.Still);
    }

    private static void FishHood(Sculptor head, double size)
    {
        head.Tube([(0, 0.6, -0.3), (0, 1.02, -0.4)], [0.4, 0.13], Skin);
        head.At((0, 1.02, -0.4)).Joint("Tail fin", Point.Origin, Motions.Nodding(13)).Scaled(0.95 * size).Glowing(0.3)
            .TailFin(Coral);
        foreach (var side in head.BothSides())
        {
            side.GoggleEye((0.55, 0.64, 0.42), 0.26);
            var fin = side.At((0.85, -0.15)).Joint("Gill fin", Point.Origin, Motions.Flopping(14)).Glowing(0.3);
            for (var ray = 0; ray < 3; ray++)
            {
                fin.Petal(Point.Origin, Point.Polar(17 - 24 * ray, 0.66), 0.15, Coral, flat: 0.3);
            }
        }

        // Three staggered rows of pearly scales on the back of the hood.
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 4, 5 and 4 scales, so each scale lies over the gap between two in the next
            // row.
            var count = row == 1 ? 5 : 4;
            for (var i = 0; i < count; i++)
            {
                // Dividing by 2.0 keeps the halves that centre a row on the back: four scales
                // stand at yaws of 142.5, 167.5, 192.5 and 217.5, five at 130 to 230. The turn
                // comes first and the 0.975 step outward second, which puts each scale on the
                // surface of the squashed head.
                head.At((0, 0.03, -0.08)).Scaled(0.98, 0.9, 0.88).Turned(-32 + 24 * row, 180 + 25 * (i - (count - 1) / 2.0))
                    .At((0, 0, 0.975)).Turned(pitch: -7).Glossy().Glowing(0.35)
                    .Spot(Point.Origin, (0.22, 0.22, 0.07), new Paint(0xF0FFFC, Skin));
            }
        }
    }

    private static void Koi(Sculptor s, Paint scales, Paint fins, double phase)
    {
        var hovering = Motions.Hovering(0.16, phase);
        // The hover supplies the rise and fall, and its yaw is replaced by a slow swing of 22 to
        // each side.
        Move Swimming(Posture pose) => hovering(pose) with { Yaw = 22 * Wave.Sin(pose.Clock * 150 + phase) };
        // The roll of 105 points the fish almost straight up. The negative y scale then flips it
        // over, so that the back fin faces away from the child.
        var koi = s.Joint("Koi", Point.Origin, Swimming).Turned(roll: 105).Scaled(1, -1, 1);
        // The tail beats at 520 against the body's 150, about three and a half times as fast, with
        // the same phase.
        Fish(koi, scales, fins, pose => new Move(Roll: 18 * Wave.Sin(pose.Clock * 520 + phase)));
    }

    /// <summary>A fish that swims to the right, seen from its side.</summary>
    private static void Fish(Sculptor s, Paint scales, Paint fins, Motion tailMotion)
    {
        var fish = s.Glossy().Glowing(0.3);
        fish.Tube([(0.3, 0), (0, 0.06), (-0.35, 0), (-0.62, -0.14)], [0.25, 0.3, 0.2, 0.07], scales.ToLighter(0.3), flat: 0.75);
        fish.Leaf((0.15, 0.2), (-0.3, 0.48), 0.13, fins.ToLighter(0.5), bend: (0, 0.1));
        // A joint is made only if the tail moves. The test compares the delegate itself, so a
        // still fish must be given Motions.Still; a lambda that returns no movement would still
        // get a joint.
        var tail = tailMotion == Motions.Still ? fish : fish.Joint("Koi tail", (-0.6, -0.13), tailMotion);
        tail.At((-0.6, -0.13)).Turned(roll: 120).Scaled(0.55).TailFin(fins.ToLighter(0.6));
        // The second sculptor is reflected in depth, which puts an eye on the far flank too.
        foreach (var flank in new[] { fish, fish.Scaled(1, 1, -1) })
        {
            flank.Matte().Glowing().Spot((0.35, 0.05, 0.18), (0.07, 0.07, 0.03), Paints.Ink);
            // The highlight sits 0.025 further out than the ink, so it shows in front of the dark
            // eye.
            flank.Matte().Glowing().Spot((0.36, 0.075, 0.205), (0.025, 0.025, 0.01), Paints.White);
        }
    }
}
