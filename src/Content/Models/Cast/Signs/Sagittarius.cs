/*
 * Builds the archer sign as a centaur runner with a bow, a pony mascot and a target token. Runner
 * places Bow in one hand, Hairdo on the head and Hindquarters on the body, so each part moves with
 * its parent unless its own joint counters that. Mascot and Token draw their shapes directly and
 * share only paints with the runner. The isSuper flag enlarges the bow, gilds the hind hooves and
 * adds wings.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The archer: a centaur with a bow, lilac wings; a pony; a bullseye.</summary>
internal sealed class Sagittarius() : SignDesign(ZodiacType.Sagittarius)
{
    private static readonly Paint Hair = 0xF05A2C;
    private static readonly Paint Coat = 0xFFE4C0;
    private static readonly Paint Lilac = new(0x8C6CF0, 0xC4ACFF);

    public override double MascotDetail => 0.62;

    public override double TokenDetail => 0.86;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var outfit = new Outfit(Sign, Suit: 0xFF8A38, Hair, Hair, Skin: 0xEAB288, Mood.Winking)
        {
            Collar = 0x8C6CF0,
            Legs = Coat,
            HoodGloss = 0.35,
        };
        var kid = new Kid(s, outfit, isSuper);
        kid.Skull();
        kid.Bangs();
        kid.GlyphTummy();
        kid.Halo(4.1);
        // The arms are placed one at a time because they differ: this one rests, and the next is
        // held out with little freedom to aim the bow.
        kid.Arm(kid.Body, Kid.RestingHand);
        // Arm returns a sculptor at the hand, so the bow is drawn in the hand's space. That space
        // is mirrored, so the arrow's positive x points away from the child.
        Bow(kid.Arm(kid.Body.Mirrored(), (1.25, 1.45, 0.25), freedom: 0.2).Turned(roll: 7).Scaled(isSuper ? 1.25 : 1.12));
        Hairdo(kid.Head.Glossy(0.35), kid.Grandeur);
        // Without isSuper the hind hooves take the colour of the boots, so front and back feet
        // match.
        Hindquarters(kid.Body, isSuper ? Paints.Gold : outfit.Boots);
        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            side.WingRoot(1.45).FeatheredWing(new Paint(0xB498FF, 0xFFF0E0));
        }
    }

    public override void Mascot(Critter critter)
    {
        Paint coat = 0xFFA860;
        critter.FourLegs(coat, Lilac.At(0));
        critter.Body.Joint("Tail", (0, 0.6, -0.65), Motions.Wagging(26))
            .Tube([(0, 0.6, -0.65), (0.05, 0.78, -0.95), (0.1, 0.3, -1.1)], [0.08, 0.19, 0.03], Lilac);
        critter.Body.Arrow((-0.3, 0.5, -0.3), (-0.85, 1.2, -0.3), Hair, size: 0.9);
        // The face has no mouth because the muzzle added next covers that area. The nostrils at z
        // = 1.1 lie near its front, which reaches 1.14.
        var head = critter.Head(coat, hasMouth: false);
        head.Egg((0, -0.5, 0.72), (0.46, 0.34, 0.42), Coat);
        head.Leaf((0, 0.85, 0.4), (0.2, 0.25, 0.92), 0.28, Lilac, (-0.1, 0.12, 0.15), 0.5);
        head.Tube([(0, 0.92, 0.3), (0, 0.85, -0.5), (0, 0.1, -0.98), (0, -0.6, -0.8)], [0.26, 0.32, 0.28, 0.1], Lilac);
        foreach (var side in head.BothSides())
        {
            side.Spot((0.17, -0.42, 1.1), (0.045, 0.055, 0.02), 0x9A5440);
            side.Ear((0.5, 0.6), (0.25, 0.75), 0.24, coat, flop: 8);
        }
    }

    public override void Token(Sculptor s)
    {
        s.Detailed(1.1).Egg(Point.Origin, (0.72, 0.72, 0.15), Accent);
        s.Egg(Point.Origin, (0.52, 0.52, 0.21), Paints.Cream);
        // Each inner disc is narrower but deeper than the one around it, 0.15, 0.21 and then 0.27,
        // so the rings stand out in steps and no two surfaces coincide.
        s.Egg(Point.Origin, (0.27, 0.27, 0.27), 0xFF4838);
        // The arrow ends at a depth of 0.08, inside the bullseye, so it looks stuck in the target.
        s.Arrow((-0.7, 0.7, 0.6), (-0.08, 0.08, 0.08), 0xB496FF, size: 1.35);
    }

    private static void Hairdo(Sculptor head, double size)
    {
        head.At((0, 0.42, -0.04)).Turned(pitch: -13).Glossy().Ring(Point.Origin, 0.9, 0.085, Paints.Gold);
        head.Glossy().Glowing(0.3).Star((0, 0.64, 0.88), 0.23, Paints.Gilt.Reversed);
        head.At((0, 0.92, -0.33)).Turned(pitch: -17).Ring(Point.Origin, 0.22, 0.07, Paints.Gold);
        Point[] ponytail =
            [(0, 0.8, -0.3), (0.15, 1.25, -0.45), (0.7, 1.3, -0.55), (1.15, 0.8, -0.55), (1.45 * size, 0.65, -0.5)];
        head.Joint("Ponytail", ponytail[0], Motions.Flopping(11))
            .Tube(ponytail, [0.16, 0.32, 0.3, 0.17, 0.04], Hair.To(0xFFB860));
        // Seven locks, 29 degrees apart from -87 to 87, wrap the back of the head and leave the
        // face free.
        for (var i = -3; i <= 3; i++)
        {
            head.Turned(yaw: 29 * i).Leaf((0, 0.4, -0.76), (0, -0.66, -0.8), 0.27, Hair.To(0xFF9850), (0, 0, -0.14), 0.5);
        }
    }

    /// <summary>
    /// The horse's half. It keeps level while the rider leans, and swings a little to one side so that it shows.
    /// </summary>
    private static void Hindquarters(Sculptor body, Paint hooves)
    {
        static Move Following(Posture pose) => new(
            Pitch: -Math.Min(pose.Body.Lean, 25) + 4 * pose.Bounce.Trailing(90),
            Yaw: -42 * (1 - pose.Wind) + 5 * pose.Sway.Trailing(70) + 16 * pose.Swerve);

        var horse = body.Joint("Hindquarters", (0, 0.85, -0.1), Following);
        horse.Tube([(0, 0.85, -0.15), (0, 0.85, -1.2)], [0.44, 0.47], Coat);
        // The pitch of 90 stands the ring upright around the barrel. The stretch of 2.6 then runs
        // along the horse and makes a broad girth from a thin ring.
        horse.At((0, 0.85, -0.7)).Turned(pitch: 90).Scaled(1, 2.6, 1).Ring(Point.Origin, 0.42, 0.085, Lilac);
        horse.Joint("Tail", (0, 1.1, -1.5), Motions.Wagging(26, lag: 100)).Glossy(0.35)
            .Tube(
                [(0, 1.1, -1.5), (0, 1.36, -1.85), (0, 1.05, -2.2), (0, 0.6, -2.35)], [0.1, 0.24, 0.22, 0.04], Hair.To(0xFFB860));
        foreach (var side in horse.BothSides())
        {
            // The leg is a child of the horse's joint, so its swing is added to the level body and
            // not to the leaning rider.
            var leg = side.Joint("Hind leg", (0.27, 0.75, -1.2), Motions.HindLeg);
            leg.Tube([(0.27, 0.72, -1.2), (0.3, 0.42, -1.33), (0.3, 0.2, -1.26)], [0.24, 0.16], Coat);
            leg.Glossy(0.5).Egg((0.3, 0.14, -1.24), (0.2, 0.15, 0.22), hooves);
        }
    }

    private static void Bow(Sculptor hand)
    {
        // The points are symmetric about the grip at y = 0, and the limbs bend back to x = -0.3,
        // where the string at -0.32 meets them. Keep the two in step when the curve changes.
        Point[] limbs = [(-0.28, -1.15), (-0.3, -0.95), (0.08, -0.5), (0.03, 0), (0.08, 0.5), (-0.3, 0.95), (-0.28, 1.15)];
        hand.Glossy().Glowing(0.25).Tube(limbs, [0.05, 0.09, 0.1, 0.09, 0.05], Paints.Gilt);
        hand.Glowing().Tube([(-0.32, -0.98), (-0.32, 0.98)], [0.02], Paints.White);
        // The depth of 0.14 carries the arrow past the side of the grip, which is 0.1 thick,
        // instead of through it.
        hand.Arrow((-0.45, 0, 0.14), (0.55, 0, 0.14), Lilac);
    }
}
