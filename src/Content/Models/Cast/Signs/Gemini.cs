/*
 * Builds the twins sign by making one half and mirroring it. Runner calls Twin on a shared pair
 * joint and again on its mirror, Mascot does the same with Chick, and Token sets two stars side by
 * side. Since the second figure comes from a mirrored sculptor, a change to Twin or Chick alters
 * both figures, and only colours and moods tell them apart. Parts that belong to the pair, such as
 * the halo, are drawn once on the shared joint.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The twins: hand in hand in nightcaps, with one wing each; two chicks; twin stars.</summary>
internal sealed class Gemini() : SignDesign(ZodiacType.Gemini)
{
    private const double TwinSize = 0.84;
    private const double TwinsApart = 0.76;

    private static readonly Paint Sunny = 0xFFD83C;
    private static readonly Paint Dusky = 0xB496FF;
    private static readonly Paint Beak = 0xFF8A30;

    public override double MascotDetail => 0.62;

    public override double TokenDetail => 0.86;

    public override void Runner(Sculptor s, bool isSuper)
    {
        // The pair leans and leaps as one figure, so that their hands never part.
        var figure = Motions.Figure(0);
        // The pose is copied with Stretch set to zero before it reaches the figure's motion, so
        // the pair ignores stretching. Both twins are made with isCarried because this joint
        // already moves them.
        var pair = s.Joint("Pair", (0, 1.1), pose => figure(pose with { Stretch = 0 })).Detailed(0.9);
        Twin(pair, Sunny, hair: 0x7A54D8, Mood.Winking, isSuper);
        Twin(pair.Mirrored(), Dusky, hair: Sunny, Mood.Cheerful, isSuper);
        if (isSuper)
        {
            // The pair gets one halo over the middle, at x = 0, in place of a halo for each kid.
            pair.Halo((0, 3.65, -0.1), 0.72);
        }
    }

    public override void Mascot(Critter critter)
    {
        Chick(critter, critter.Body, Sunny, Mood.Calm);
        Chick(critter, critter.Body.Mirrored(), Dusky, Mood.Serene);
    }

    public override void Token(Sculptor s)
    {
        s.At((-0.32, 0.22, -0.1)).Turned(roll: 17).Star(Point.Origin, 0.6, new Paint(0xDCCCFF, 0x9C78FF));
        // The z offsets of -0.1 and 0.12 put the yellow star in front of the violet one where they
        // cross.
        s.At((0.3, -0.2, 0.12)).Turned(roll: -14).Star(Point.Origin, 0.6, new Paint(Paints.PaleGold, 0xFFD020));
    }

    private static void Chick(Critter critter, Sculptor side, Paint down, Mood mood)
    {
        // The shift is signed like the roll: a sway of 1 lifts the chick by 0.06 and a sway of -1
        // lowers it by the same amount.
        static Move Hopping(Posture pose) => new(Roll: 5 * pose.Sway.Now) { Shift = (0, 0.06 * pose.Sway.Now) };
        var chick = side.Joint("Chick", (0.45, 0.1), Hopping).At((0.46, 0));
        // The mouth is left out because the beak drawn next takes its place.
        critter.RoundFace(chick, (0, 0.6), (0.48, 0.52, 0.46), down.ToLighter(0.3), mood, hasMouth: false);
        chick.Tube([(0, 0.48, 0.42), (0, 0.45, 0.58)], [0.08, 0.02], Beak);
        chick.Joint("Wing", (0.4, 0.6), Motions.Arm(1.5)).Petal((0.38, 0.62), (0.74, 0.38), 0.14, down);
        chick.Leaf((0, 0.4, -0.36), (0, 0.66, -0.7), 0.17, down.ToLighter(0.6), flat: 0.7, facing: Point.Up);
        foreach (var half in chick.BothSides())
        {
            half.Leaf((0, 1.04), (0.17, 1.42), 0.1, down.ToLighter(0.4), flat: 0.8);
            half.Joint("Foot", (0.17, 0.35), Motions.Thigh).Egg((0.17, 0.06, 0.1), (0.11, 0.06, 0.15), Beak);
        }
    }

    private void Twin(Sculptor side, Paint colour, Paint hair, Mood mood, bool isSuper)
    {
        var outfit = new Outfit(Sign, colour, colour, hair, Skin: 0xFFE0C8, mood) { Iris = hair };
        var kid = new Kid(side.At((TwinsApart, 0)).Scaled(TwinSize), outfit, isSuper, isCarried: true);
        kid.Skull();
        kid.HoodRim(colour.Lighter(0.55));
        kid.Fringe();
        kid.GlyphTummy();
        kid.Arm(kid.Body, Kid.RestingHand);
        // The inner hand reaches x = -0.82 in the twin's own space. Scaled by 0.84 and moved by
        // 0.76, that lies about 0.07 from the middle line, where the mirrored hand meets it.
        // TwinSize, TwinsApart and this point must therefore change together, and the freedom of 0
        // keeps the hand in place.
        kid.Arm(kid.Body.Mirrored(), (0.82, 1.1, 0.05), freedom: 0);

        var cap = kid.Head.Joint("Nightcap", (0, 0.6, -0.1), Motions.Nodding(5));
        Point[] droop = [(0, 0.55, -0.1), (0.2, 1.15, -0.1), (0.7, 1.35, -0.1), (1.05, 1.05, -0.05)];
        cap.Tube(droop, [0.6, 0.36, 0.18, 0.06], colour.ToLighter(0.35));
        // The pivot matches the last point of the droop, so the tassel swings from the tip of the
        // cap. Move both if the cap changes shape.
        cap.Joint("Tassel", (1.05, 1.05), Motions.Streaming(30, 20)).Glossy().Glowing(0.6)
            .Star((1.12, 0.78), 0.32 * kid.Grandeur, new Paint(Paints.White, Paints.PaleGold));
        kid.Head.Glowing(0.5).Star((0, 0.1, -0.95), 0.36, hair.Lighter(0.3).To(hair), thickness: 0.3);
        if (isSuper)
        {
            // One wing is enough here, because the mirrored twin supplies the one on the other
            // side.
            kid.Body.WingRoot(1.25).Scaled(0.92).FeatheredWing(colour.ToLighter(0.85));
        }
    }
}
