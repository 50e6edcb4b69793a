namespace Content.Models;

/// <summary>
/// The child inside every costume: 3.2 tall, facing forward, feet at the origin. Making one sculpts its body, legs and face;
/// the costume adds arms, hair and the rest through <see cref="Body"/> and <see cref="Head"/>.
/// </summary>
internal sealed class Kid
{
    public static readonly Point RestingHand = (0.8, 1.02, 0.14);

    private const double Waist = 1.3;

    private static readonly Point Shoulder = (0.35, 1.43);
    private static readonly Point Hip = (0.23, 0.78);
    private static readonly Point Knee = (0.26, 0.47, 0.02);
    private static readonly Point Ankle = (0.28, 0.2, 0.02);
    private static readonly Point FaceCentre = (0, -0.05, 0.22);
    private static readonly Point FaceRadii = (0.82, 0.7, 0.72);
    private static readonly Point[] Pear = [(0, 0.55), (0.38, 0.62), (0.53, 0.94), (0.45, 1.38), (0.3, 1.7), (0, 1.78)];

    private readonly Outfit _outfit;
    private readonly Sculptor _aboveNeck;

    /// <param name="isCarried">The figure is leaned and lifted by a joint above it, and only squashes by itself.</param>
    public Kid(Sculptor s, Outfit outfit, bool isSuper, bool isCarried = false)
    {
        _outfit = isSuper ? outfit with { Collar = Paints.Gold, Boots = Paints.Gold } : outfit;
        IsSuper = isSuper;
        var figure = Motions.Figure(Waist * s.Scale);
        Body = s.Joint("Body", (0, Waist), isCarried ? pose => figure(new Posture { Stretch = pose.Stretch }) : figure);
        _aboveNeck = Body.Joint("Head", (0, 1.7), Motions.Head);
        Head = _aboveNeck.At((0, 2.38)).Scaled(0.93);
        Face = new Face(FaceCentre, FaceRadii, outfit.Iris, outfit.Mood);

        Body.Lathe(Pear, outfit.Suit.Shaded);
        Body.Ring((0, 1.57), 0.36, 0.125, _outfit.Collar);
        Head.Matte().Glowing(0.45).Egg(FaceCentre, FaceRadii, outfit.Skin);
        Face.DrawExpressive(Head);
        foreach (var side in Body.BothSides())
        {
            Leg(side);
        }
    }

    public bool IsSuper { get; }

    /// <summary>The factor for a costume's signature pieces, which grow in the Super stage.</summary>
    public double Grandeur => IsSuper ? 1.2 : 1;

    /// <summary>Sculpts on the trunk, with the origin between the feet.</summary>
    public Sculptor Body { get; }

    /// <summary>Sculpts on the head, with the origin in its middle; the hood's radius is about 1.</summary>
    public Sculptor Head { get; }

    public Face Face { get; }

    /// <summary>The round back of the head, in the hood's colour.</summary>
    public void Skull() => Head.Glossy(_outfit.HoodGloss).Egg((0, 0.03, -0.08), (0.98, 0.9, 0.88), _outfit.Hood.Shaded);

    /// <summary>The piping round a hood's opening.</summary>
    public void HoodRim(Paint paint) => Head.Sweep(
        along =>
        {
            var rim = Point.Polar(360 * along - 90, 1);
            return (0.78 * rim.X, 0.65 * rim.Y - 0.05, 0.55 + 0.15 * rim.Y + 0.08 * rim.Y * rim.Y);
        },
        _ => 0.095,
        _ => paint,
        Head.Steps(22, fewest: 12));

    /// <summary>The tufts that peep from under a hood.</summary>
    public void Fringe()
    {
        Head.Glowing(0.12).Egg((0, 0.34, 0.5), (0.6, 0.25, 0.34), _outfit.Hair);
        Lock(Face.On(-0.3, 0.52, -0.04), (-0.64, 0.08), 0.17, 0.06);
        Lock(Face.On(-0.08, 0.52, -0.04), (-0.27, 0.17), 0.21, 0.06);
        Lock(Face.On(0.08, 0.52, -0.04), (0.14, 0.19), 0.2, 0.06);
        Lock(Face.On(0.32, 0.52, -0.04), (0.62, 0.1), 0.18, 0.06);
    }

    /// <summary>The side-swept locks of a bare head.</summary>
    public void Bangs()
    {
        Lock(Face.On(0.1, 0.68, 0.12), (-0.68, 0.02), 0.25, 0.09);
        Lock(Face.On(0.15, 0.68, 0.12), (-0.25, 0.2), 0.21, 0.09);
        Lock(Face.On(0.12, 0.68, 0.12), (0.7, 0.05), 0.23, 0.09);
    }

    /// <summary>A pale tummy; answers a sculptor that stands on it, for a badge.</summary>
    public Sculptor Tummy(Paint paint)
    {
        Body.Egg((0, 1.05, 0.33), (0.34, 0.38, 0.25), paint);
        return Body.At((0, 1.06, 0.575)).Glowing(0.3);
    }

    /// <summary>The usual tummy, with the sign's glyph on it.</summary>
    public void GlyphTummy() => Tummy(_outfit.Suit.Lighter(0.68)).Glyph(_outfit.Sign, 0.38, 0.025, _outfit.Suit.Darker(1));

    /// <summary>Two arms that swing freely.</summary>
    public void Arms()
    {
        foreach (var side in Body.BothSides())
        {
            Arm(side, RestingHand);
        }
    }

    /// <summary>One arm, on the right of <paramref name="side"/>; answers a sculptor at the hand, for what it holds.</summary>
    public Sculptor Arm(Sculptor side, Point hand, double freedom = 1)
    {
        var arm = side.Joint("Arm", Shoulder, Motions.Arm(freedom));
        arm.Tube([Shoulder, hand], [0.175, 0.14], _outfit.Suit);
        var palm = arm.At(hand + (hand - Shoulder).Direction * 0.07);
        palm.Ball(Point.Origin, 0.175, _outfit.Hands);
        return palm;
    }

    /// <summary>A skirt of petals that bounces with each step.</summary>
    public void Skirt(int petals, Paint paint)
    {
        var skirt = Body.Joint("Skirt", (0, 1.3), pose => new Move(Yaw: 12 * pose.Sway.Trailing(60))
        {
            Growth = new Point(1, -1, 1) * (0.06 * pose.Bounce.Trailing(140) + 0.08 * pose.Wind + 0.3 * pose.Gloom),
        });
        foreach (var petal in skirt.Around(petals))
        {
            petal.Petal((0, 1.34, 0.3), (0, 0.52, 0.8 * Grandeur), 0.29, paint, bend: (0, 0.08, 0.1), flat: 0.3);
        }
    }

    /// <summary>The Super stage's halo, floating at <paramref name="height"/>.</summary>
    public void Halo(double height)
    {
        if (IsSuper)
        {
            _aboveNeck.Halo((0, height, -0.1), 0.6);
        }
    }

    private void Lock(Point root, Point tip, double width, double puff) => Head.Glossy(0.2).Glowing(0.12).Leaf(
        root, Face.On(tip.X, tip.Y, 0.03), width, _outfit.Hair.ToLighter(0.2), bend: (tip.X * 0.12, 0.03, puff));

    private void Leg(Sculptor side)
    {
        var thigh = side.Joint("Thigh", Hip, Motions.Thigh);
        thigh.Tube([Hip, Knee], [0.225, 0.195], _outfit.Legs);
        var shin = thigh.Joint("Shin", Knee, Motions.Shin);
        shin.Tube([Knee, Ankle], [0.193, 0.17], _outfit.Legs);
        shin.Glossy(0.5).Egg(Ankle + (0, -0.01, 0.08), (0.215, 0.18, 0.3), _outfit.Boots.ToLighter(0.2));
        shin.Egg(Ankle + (0, -0.115, 0.08), (0.205, 0.085, 0.28), Paints.Cream);
    }
}
