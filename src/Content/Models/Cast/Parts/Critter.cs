namespace Content.Models;

/// <summary>
/// The frame of every mascot, about 1.6 tall as sculpted: a body that bounces, and the parts that most of them share.
/// </summary>
internal sealed class Critter(Sculptor s, Paint iris)
{
    private static readonly Point HeadCentre = (0, 0.98, 0.22);
    private static readonly Point HeadRadii = (1.04, 0.9, 0.9);

    /// <summary>Sculpts on the body, with the origin on the ground.</summary>
    public Sculptor Body { get; } = s.Joint("Body", (0, 0.5), Motions.Figure(0.5 * s.Scale));

    /// <summary>Sculpts a head with a face, and answers a sculptor in its middle, to which its radius is about 1.</summary>
    public Sculptor Head(Paint fur, Mood mood = Mood.Calm, bool hasMouth = true)
    {
        var head = Body.Joint("Head", (0, 0.62, 0.15), Motions.Head).At(HeadCentre).Scaled(0.56);
        RoundFace(head, Point.Origin, HeadRadii, fur.ToLighter(0.15), mood, hasMouth);
        return head;
    }

    /// <summary>
    /// An ellipsoid with a face. It is what the player looks at, so it gets more than its share of the triangles.
    /// </summary>
    public void RoundFace(Sculptor on, Point centre, Point radii, Paint paint, Mood mood, bool hasMouth = true)
    {
        on.Detailed(1.4).Glowing(0.15).Egg(centre, radii, paint);
        new Face(centre, radii, iris, mood) { HasMouth = hasMouth }.DrawFixed(on.Detailed(1.4));
    }

    /// <summary>A small trunk on four trotting legs.</summary>
    public void FourLegs(Paint fur, Paint feet)
    {
        Body.Egg((0, 0.47, -0.2), (0.4, 0.34, 0.52), fur);
        foreach (var side in Body.BothSides())
        {
            Leg(side, 0.1, Motions.Thigh, fur.To(feet));
            Leg(side, -0.45, Motions.HindLeg, fur.To(feet));
        }
    }

    public static void Leg(Sculptor side, double forward, Motion motion, Paint paint) =>
        side.Joint("Leg", (0.22, 0.4, forward), motion)
            .Tube([(0.22, 0.36, forward), (0.24, 0.125, forward)], [0.13, 0.125], paint);
}
