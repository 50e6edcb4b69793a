/*
 * Builds the balance sign as a runner who wears a pair of scales, an owl that carries pans on its
 * wings, and a plain set of scales as a token. Scales draws the beam, pans and chains for Runner
 * and Token, and Pan draws one dish for Scales and for the owl. Only the runner's scales have
 * joints; the token's are fixed. The isSuper flag lengthens the beam and adds wings.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The balance: a headdress of scales that swing, pink wings; an owl; scales.</summary>
internal sealed class Libra() : SignDesign(ZodiacType.Libra)
{
    private static readonly Paint Hair = 0xF0E4FF;

    public override double MascotDetail => 0.66;

    public override void Runner(Sculptor s, bool isSuper)
    {
        // Hair fills both the hood slot and the hair slot, so the head covering reads as hair and
        // matches the bun and side locks drawn below.
        var kid = new Kid(s, new Outfit(Sign, Accent, Hair, Hair, Skin: 0xD49A72, Mood.Gentle) { HoodGloss = 0.35 }, isSuper);
        kid.Skull();
        kid.Bangs();
        kid.Arms();
        kid.Skirt(10, Accent.To(Paints.White));
        kid.Halo(4.4);
        kid.Head.Ball((0, 0.92, -0.05), 0.34, Hair);
        kid.Head.Glossy().Ring((0, 0.9, -0.05), 0.36, 0.07, Paints.Gold);
        kid.Head.Glossy().Ball((0, 0.1, -1.02), 0.16, Paints.Gold);
        // The scales hang from the head, so they inherit its movement as well as the body's. The
        // Hanging motion in Scales relies on that when it cancels both pitches.
        Scales(kid.Head.At((0, 1.3, -0.05)), isSuper ? 1.7 : 1.52, 1.15, isJointed: true);
        foreach (var side in kid.Head.BothSides())
        {
            var ribbon = new Paint(0xFF6CC4, Accent.Lighter(0.3));
            side.Tube([(0.78, 0.2, 0.3), (0.88, -0.35, 0.3), (0.68, -0.75, 0.35)], [0.2, 0.22, 0.07], Hair.To(0xD8B8FF));
            side.Petal((0, 0.1, -1), (0.7, 0.28, -0.92), 0.28, ribbon, flat: 0.5);
            side.Joint("Ribbon", (0, 0.1, -0.98), Motions.Streaming(25, 10))
                .Leaf((0, 0.1, -0.98), (0.38, -0.75, -0.92), 0.15, ribbon);
        }

        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            side.WingRoot(1.2).FeatheredWing(new Paint(0xFF9CDC, Paints.White));
        }
    }

    public override void Mascot(Critter critter)
    {
        var body = critter.Body;
        body.Detailed(1.3).Egg((0, 0.7), (0.6, 0.66, 0.54), new Paint(0xF078C8, 0xFFA8E4));
        new Face((0, 0.9, 0.1), (0.62, 0.5, 0.49), Accent, Mood.Calm) { HasMouth = false }.DrawFixed(body.Detailed(1.4));
        body.Tube([(0, 0.76, 0.54), (0, 0.64, 0.6)], [0.07, 0.02], Paints.Gold);
        body.Heart((0, 0.4, 0.47), 0.17, Paints.Cream);
        body.Joint("Tail", (0, 0.4, -0.4), Motions.Wagging(18)).At((0, 0.62, -0.56)).Turned(pitch: 22)
            .Heart(Point.Origin, 0.34, Paints.Cream);
        foreach (var side in body.BothSides())
        {
            side.Glowing(0.3).Egg((0.23, 0.86, 0.32), (0.29, 0.29, 0.22), Paints.Cream);
            side.Leaf((0.3, 1.1), (0.58, 1.58), 0.16, Accent.ToLighter(0.4), flat: 0.7);
            side.Joint("Foot", (0.2, 0.35, 0.1), Motions.Thigh).Egg((0.2, 0.07, 0.2), (0.13, 0.07, 0.16), Paints.Gold);
            var wing = side.Joint("Wing", (0.5, 0.77), Motions.Arm(0.8));
            wing.Leaf((0.5, 0.77), (1.02, 0.66), 0.2, new Paint(Accent.Darker(0.3), Accent.Lighter(0.4)));
            wing.Tube([(0.98, 0.66), (0.98, 0.32)], [0.02], Paints.PaleGold);
            // The pan is placed through the wing, at the lower end of its cord, so it rises and
            // falls with each flap.
            Pan(wing.At((0.98, 0.34)).Scaled(0.5));
        }
    }

    public override void Token(Sculptor s)
    {
        s.Tube([(0, -0.62), (0, 0.4)], [0.1, 0.075], Paints.Gold);
        s.Egg((0, -0.66), (0.38, 0.14, 0.26), Accent);
        // The scale of 0.74 brings the beam's reach to about 0.61 and the pan's radius to 0.34, so
        // the token extends about 0.95 to each side.
        Scales(s.At((0, 0.42)).Scaled(0.74), 0.82, 0.8, isJointed: false);
    }

    /// <summary>
    /// The outline runs from the bottom of the dish out to a rim of radius 0.46 at height 0, then
    /// back to the axis 0.06 lower, which leaves a shallow hollow. Callers place the origin level
    /// with the rim.
    /// </summary>
    private static void Pan(Sculptor s) =>
        s.Glossy().Lathe([(0, -0.28), (0.31, -0.2), (0.46, 0), (0, -0.06)], new Paint(Paints.Gold.Darker(0.2), Paints.PaleGold));

    private void Scales(Sculptor s, double reach, double drop, bool isJointed)
    {
        static Move Tipping(Posture pose) => new(Roll: 6 * pose.Sway.Trailing(70) + 9 * pose.Swerve + 11 * pose.Gloom);
        // Subtracting the lean of the body and the pitch of the head keeps the pans upright under
        // a tilted figure: a lean of 20 and a head pitch of 5 give -25 before wind and bounce are
        // added.
        static Move Hanging(Posture pose) => new(
            Pitch: 22 * pose.Wind - pose.Body.Lean - pose.Head.Pitch + 5 * pose.Bounce.Trailing(120),
            Roll: 9 * pose.Sway.Trailing(160) - 24 * pose.Swerve);

        var beam = (isJointed ? s.Joint("Beam", Point.Origin, Tipping) : s).Glossy().Glowing(0.25);
        beam.Ball(Point.Origin, 0.17, Paints.Gold);
        beam.Heart((0, 0.34), 0.24, 0xFF5FB0);
        foreach (var side in beam.BothSides())
        {
            side.Tube([(0, 0), (reach * 0.4, 0.13), (reach * 0.8, -0.02), (reach, 0.05)], [0.11, 0.09, 0.08, 0.09], Paints.Gilt);
            // The pivot is at the beam's end and the origin then drops to the pan, so the pan
            // swings like a pendulum of length drop. Without joints the same offset applies and
            // nothing moves.
            var pan = (isJointed ? side.Joint("Pan", (reach, 0), Hanging) : side).At((reach, -drop));
            Pan(pan);
            pan.Glowing(0.5).Ball((0, 0.1), 0.21, Accent.ToLighter(0.6));
            // Chains run to points on the z axis, so with only two of them the yaw of 90 spreads
            // them left and right. Otherwise one would hide behind the other from the front.
            foreach (var chain in pan.Turned(yaw: 90).Around(isJointed ? 3 : 2))
            {
                // The height of drop takes the upper end back to the beam, so the chains fit
                // whatever length the caller picks.
                chain.Tube([(0, drop), (0, 0, 0.39)], [0.03], Paints.PaleGold);
            }
        }
    }
}
