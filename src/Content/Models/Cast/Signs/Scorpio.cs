/*
 * Builds the scorpion sign's models for runner, mascot and token by issuing shapes to sculptors.
 * Runner dresses a Kid and hangs the armour, claws and wings on its head and body sculptors, while
 * Mascot works on the critter's body. Both hand a path, a radius and a bead count to Sting, which
 * grows the jointed tail to fit. Token draws straight on its own sculptor.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The scorpion: plated hood, pincers and an arched sting, webbed wings; a scorpling; a potion.</summary>
internal sealed class Scorpio() : SignDesign(ZodiacType.Scorpio)
{
    // The track is dark violet, so the armour is a light orchid, edged with hot pink and gold.
    private static readonly Paint Armour = 0xD884FF;
    private static readonly Paint Plates = new(0xD070F8, 0xFFC8F8);
    private static readonly Paint Venom = 0xFF58B4;

    public override double TokenDetail => 0.92;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var outfit = new Outfit(Sign, Suit: 0xCC78FF, Armour, Hair: 0xFF64B8, Skin: 0xFBD8CC, Mood.Fierce)
        {
            Hands = Venom,
            HoodGloss = 0.8,
        };
        var kid = new Kid(s.Glowing(0.15), outfit, isSuper);
        var size = kid.Grandeur;
        kid.Skull();
        kid.HoodRim(Plates);
        kid.Fringe();
        kid.GlyphTummy();
        kid.Halo(3.75);
        for (var i = 0; i < 5; i++)
        {
            // The pitch runs 22, -11, -44, -77, -110, so the five plates fan over the head about
            // one shared centre, while their width factor shrinks from 0.8 to 0.68.
            var plate = kid.Head.At((0, 0, -0.08)).Turned(pitch: 22 - 33 * i).Glossy().Glowing(0.25);
            plate.Egg((0, 0.56), (0.8 - 0.03 * i, 0.42, 0.36), Plates);
            plate.Tube([(0, 0.92), (0, 1.2, -0.1)], [0.14, 0.03], Paints.Gilt);
        }

        foreach (var side in kid.Head.BothSides())
        {
            side.Glossy().Tube(
                [(0.88, -0.1, 0.25), (0.88, -0.55, 0.5), (0.55, -0.8, 0.65)], [0.17, 0.14, 0.02], Armour.To(Venom));
        }

        // The first three points are fixed, so the tail leaves the body at the same place whatever
        // the size; the other three scale in x alone and spread the arch sideways.
        Point[] arch =
        [
            (0, 0.85, -0.5), (0.6, 0.8, -1.05), (1.3, 1.4, -1.15),
            (1.55 * size, 2.35, -0.95), (1.45 * size, 3.15, -0.6), (1.05 * size, 3.6, -0.35),
        ];
        Sting(kid.Body, arch, 0.31 * size, beads: 8);
        foreach (var side in kid.Body.BothSides())
        {
            kid.Arm(side, (0.85, 1.1, 0.18), freedom: 0.6).Turned(roll: -63).Scaled(0.76 * size)
                .Claw(Venom.Lighter(0.25), snaps: true);
            if (isSuper)
            {
                side.WingRoot().Glowing(0.5).WebbedWing(new Paint(0xD838A8, 0xFF94CC), Paints.Gilt);
            }
        }
    }

    public override void Mascot(Critter critter)
    {
        var body = critter.Body.Glossy(0.6).Glowing(0.15);
        critter.RoundFace(body, (0, 0.56, 0.15), (0.57, 0.48, 0.5), Armour.ToLighter(0.35), Mood.Fierce);
        body.Egg((0, 0.42, -0.35), (0.38, 0.3, 0.4), Armour.Darker(0.2));
        Sting(body, [(0, 0.47, -0.6), (0.3, 0.72, -0.85), (0.5, 1.2, -0.7), (0.3, 1.5, -0.35)], 0.18, beads: 5);
        foreach (var side in body.BothSides())
        {
            side.Joint("Pincer", (0.45, 0.38, 0.3), Motions.Arm(0.7)).At((0.5, 0.38, 0.35)).Turned(pitch: 23, roll: -52)
                .Scaled(0.54).Claw(Venom);
            // One joint per side carries both legs, so the pair swings together.
            var legs = side.Joint("Legs", (0.3, 0.3, -0.2), Motions.Thigh);
            for (var i = 0; i < 2; i++)
            {
                legs.Tube([(0.3, 0.32, -0.3 * i), (0.58, 0.05, -0.36 * i)], [0.085, 0.045], Armour);
            }
        }
    }

    public override void Token(Sculptor s)
    {
        s.Glowing(0.45).Ball((0, -0.24), 0.6, new Paint(0xD048FF, 0xFFB0FF));
        s.Lathe([(0, 0.2), (0.22, 0.28), (0.19, 0.52), (0.29, 0.62), (0, 0.64)], new Paint(0xEAD0FF, Paints.White));
        s.Egg((0, 0.73), (0.17, 0.18, 0.17), Paints.Gold);
        foreach (var face in s.Around(2))
        {
            face.Glowing(0.7).Heart((0, -0.22, 0.55), 0.25, 0xFFE8F8);
        }
    }

    /// <summary>
    /// A tail of beads along <paramref name="path"/>, jointed at its root and half way up, that ends in a hooked bulb.
    /// </summary>
    private static void Sting(Sculptor s, Point[] path, double radius, int beads)
    {
        var lower = s.Joint("Tail", path[0], Motions.Wagging(7)).Glossy().Glowing(0.25);
        // As a child of the lower joint, this one is carried along by the wag at the root and adds
        // its own nod about the middle of the curve.
        var upper = lower.Joint("Sting", Point.OnCurve(path, 0.5), Motions.Nodding(7, lag: 110));
        for (var i = 0; i < beads; i++)
        {
            // Without the cast, integer division would give 0 for each bead, and colour, taper and
            // choice of joint would not change along the tail.
            var along = i / (double)beads;
            var (paint, width) = (Armour.Mix(0xFFC4F4, along), radius * (1 - 0.3 * along));
            // A bead takes 0.2 to 0.72 of its slot on the curve. With five beads the third runs
            // from 0.44 to 0.544, across the joint at 0.5, and moves with the lower half because
            // its share is 0.4.
            Point[] bead = [Point.OnCurve(path, (i + 0.2) / beads), Point.OnCurve(path, (i + 0.72) / beads)];
            (along < 0.5 ? lower : upper)
                .Tube(bead, [0.7 * width, 0.98 * width, width], paint.Darker(0.25).To(paint.Lighter(0.25)));
        }

        var end = path[^1];
        // One radius long, in the direction of the tail's last stretch. The hook is measured in
        // this step, so it follows both the path's end and the thickness.
        var ahead = (end - Point.OnCurve(path, 0.88)).Direction * radius;
        Point[] hook = [end, end + ahead * 1.3, end + ahead * 2.3 - (0, radius * 0.6), end + ahead * 2.7 - (0, radius * 1.9)];
        upper.Glowing(0.45).Tube(hook, [radius * 1.1, radius * 0.75, radius * 0.3, 0.015], Venom.To(Paints.PaleGold));
    }
}
