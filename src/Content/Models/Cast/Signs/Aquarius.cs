/*
 * Sculpts the Aquarius runner, mascot and token out of tubes, lathed profiles, rings and balls.
 * Runner and Token share one urn, drawn around its own origin and placed by the sculptor that each
 * passes in. The runner adds water hair and a pouring stream, whose joints move by the pose's
 * rhythms and clock. The mascot is a droplet in a cup and builds its own shapes.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The water bearer: hair of water and an urn that never runs dry, white wings; a droplet; an urn.</summary>
internal sealed class Aquarius() : SignDesign(ZodiacType.Aquarius)
{
    private static readonly Paint Water = new(0x38C4F8, 0xD0FBFF);
    private static readonly Paint Stream = new(0x28B4FF, 0x98ECFF);
    private static readonly Paint Clay = new(0xF8DCC8, 0xFFF8EC);

    public override double MascotDetail => 0.64;

    public override void Runner(Sculptor s, bool isSuper)
    {
        // Hood and hair get the same flat colour, taken from the gradient that WaterHair paints
        // its locks with.
        var hair = Water.At(0);
        var outfit = new Outfit(Sign, Suit: 0xF2FAFF, hair, hair, Skin: 0xC48862, Mood.Cheerful)
        {
            Boots = 0x2890E8,
            HoodGloss = 0.8,
        };
        var kid = new Kid(s, outfit, isSuper);
        kid.Skull();
        kid.Bangs();
        kid.Halo(4.05);
        kid.Tummy(Accent).Glyph(Sign, 0.38, 0.025, Paints.White);
        WaterHair(kid.Head.Glossy().Glowing(0.12));
        kid.Arm(kid.Body.Mirrored(), Kid.RestingHand);
        kid.Arm(kid.Body, (1, 1.78, 0.1), freedom: 0);
        // Urn and stream hang on the body, not on an arm's joint, so nothing carries them along:
        // move the arm above and these two places must be changed by hand.
        Urn(kid.Body.At((1.42, 2.32, 0.1)).Turned(pitch: 9, roll: -54).Scaled(isSuper ? 1.18 : 1.05));
        Pouring(kid.Body.At((1.82, 2.64, 0.1)).Glossy().Glowing(0.4));
        // Only the super stage has wings; for the others the list is empty and the loop does
        // nothing.
        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            side.WingRoot(1.25).Scaled(0.95).FeatheredWing(new Paint(0xBCE4FF, Paints.White), isPointed: true);
        }
    }

    public override void Mascot(Critter critter)
    {
        var cup = critter.Body.Glossy();
        cup.Lathe([(0, 0), (0.3, 0.02), (0.52, 0.28), (0.44, 0.55), (0, 0.55)], Clay);
        cup.Ring((0, 0.56), 0.46, 0.06, Paints.Gold);
        // Keeps the turn that Motions.Head gives but replaces its shift with a bob that runs 70
        // degrees behind the bounce.
        var drop = cup.Joint(
            "Droplet", (0, 0.55), pose => Motions.Head(pose) with { Shift = (0, 0.05 * pose.Bounce.Trailing(70)) });
        critter.RoundFace(drop, (0, 0.96), (0.52, 0.47, 0.47), new Paint(0x38C4FF, 0x88E4FF), Mood.Cheerful);
        drop.Joint("Curl", (0, 1.15), Motions.Nodding(9)).Glowing(0.15)
            .Tube([(0, 1.14), (0.02, 1.46), (0.2, 1.72)], [0.35, 0.17, 0.03], new Paint(0x78DEFF, 0xC8F8FF));
        foreach (var side in cup.BothSides())
        {
            side.At((0.55, 0.32)).Turned(pitch: 90).Ring(Point.Origin, 0.13, 0.04, Paints.Gold);
            side.Joint("Arm", (0.4, 0.76), Motions.Arm(1)).Tube([(0.4, 0.76), (0.7, 0.9)], [0.1], 0x58D0FF);
        }
    }

    public override void Token(Sculptor s)
    {
        var urn = s.At((0, -0.2)).Turned(roll: 11).Scaled(1.05);
        Urn(urn, belt: Stream.At(0));
        // Starts at height 0.6, the urn's rim, and in the same tilted frame, so the stream stays
        // at the mouth wherever the urn is put.
        urn.Glowing(0.4).Tube([(0, 0.6), (-0.05, 0.88), (-0.38, 0.98), (-0.64, 0.76)], [0.25, 0.2, 0.13, 0.06], Stream);
    }

    private static void Urn(Sculptor s, Paint? belt = null)
    {
        var urn = s.Glossy().Glowing(0.2);
        urn.Lathe([(0, -0.55), (0.26, -0.52), (0.5, -0.15), (0.46, 0.17), (0.24, 0.4), (0.33, 0.6), (0, 0.5)], Clay);
        urn.Ring((0, 0.6), 0.31, 0.06, Paints.Gold);
        // The ring lies at the origin of the stretched frame, so doubling its height leaves its
        // centre at -0.02.
        urn.At((0, -0.02)).Scaled(1, 2, 1).Ring(Point.Origin, 0.485, 0.06, belt ?? Paints.Gold);
        foreach (var side in urn.BothSides())
        {
            side.Tube([(0.27, 0.45), (0.58, 0.48), (0.66, 0.25), (0.47, 0.05)], [0.06], Paints.Gold);
        }
    }

    private static void WaterHair(Sculptor head)
    {
        // The hair widens as it shortens: a trailing bounce of 1 gives a scale of 1.035 across and
        // 0.965 upward.
        var waves = head.Joint("Waves", (0, 0.5), pose => new Move(Yaw: 7 * pose.Sway.Trailing(70))
        {
            Growth = new Point(1, -1, 1) * (0.035 * pose.Bounce.Trailing(130)),
        });
        // Seven locks, from -108 to 108 degrees around the back, leave 144 degrees open for the
        // face.
        for (var i = -3; i <= 3; i++)
        {
            waves.Turned(yaw: 36 * i).Tube(
                [(0, 0.55, -0.5), (0, -0.1, -0.78), (0, -0.56, -0.9), (0, -0.46, -1.2)], [0.3, 0.3, 0.2, 0.06], Water);
        }

        head.Joint("Curl", (0, 0.75, 0.15), Motions.Nodding(10))
            .Tube([(0.1, 0.7, 0.2), (-0.05, 1.15, 0.1), (-0.42, 1.22, 0.1), (-0.48, 1, 0.1)], [0.3, 0.2, 0.12, 0.05], Water);
    }

    /// <summary>The stream from the urn's mouth, and the foam that boils where it ends.</summary>
    private static void Pouring(Sculptor mouth)
    {
        // Both the last point of the tube and the place of the foam, so the two stay joined when
        // it is changed.
        Point end = (0.05, -2.15);
        var stream = mouth.Joint("Stream", Point.Origin, Motions.Streaming(26, 4, lag: 100));
        stream.Tube([(0, 0), (0.34, -0.16), (0.42, -0.8), (0.2, -1.5), end], [0.17, 0.2, 0.21, 0.27], Stream);
        // The clock runs on through changes of act, so the foam does not jump. It turns once in
        // 1.8 seconds and pulses 2.5 times a second, between 0.92 and 1.08 of its size.
        var foam = stream.At(end).Joint("Foam", Point.Origin, pose => new Move(Yaw: pose.Clock * 200)
        {
            Growth = new Point(1, 1, 1) * (0.08 * Wave.Sin(pose.Clock * 900)),
        });
        foreach (var (index, place) in foam.Around(6).Index())
        {
            // Odd places get the larger, higher ball. Six is even, so high and low alternate all
            // the way round.
            var isHigh = index % 2 == 1;
            place.Ball((0, isHigh ? -0.08 : -0.16, 0.33), isHigh ? 0.24 : 0.2, new Paint(0xB8F0FF, Paints.White));
            place.Ball((0, isHigh ? 0.42 : 0.2, 0.55), 0.07, Stream.At(1));
        }
    }
}
