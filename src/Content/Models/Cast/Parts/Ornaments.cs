namespace Content.Models;

/// <summary>
/// Small pieces that several signs share. Each is sculpted at its sculptor's origin unless it is given a place.
/// </summary>
internal static class Ornaments
{
    private static readonly Paint InnerEar = 0xFF9DB4;

    public static void Halo(this Sculptor s, Point centre, double radius) => s
        .At(centre).Joint("Halo", Point.Origin, Motions.Hovering(0.05)).Turned(pitch: 10).Glowing()
        .Ring(Point.Origin, radius, 0.065, Paints.PaleGold);

    /// <summary>An animal's ear, on a joint of its own.</summary>
    public static void Ear(this Sculptor s, Point root, Point reach, double width, Paint fur, double flop = 14)
    {
        var ear = s.Joint("Ear", root, Motions.Flopping(flop));
        ear.Leaf(root, root + reach, width, fur, flat: 0.45);
        ear.At(root).Leaf(
            reach * 0.2 + (0, 0, width * 0.3), reach * 0.88 + (0, 0, width * 0.2), width * 0.55, InnerEar, flat: 0.35);
    }

    /// <summary>A pincer that points up, about 1 long.</summary>
    public static void Claw(this Sculptor s, Paint shell, bool snaps = false)
    {
        var claw = s.Glossy().Glowing(0.12);
        claw.Tube([(0, 0), (0.2, 0.35), (0.14, 0.75), (-0.1, 1.02)], [0.2, 0.34, 0.24, 0.04], shell.ToLighter(0.45), flat: 0.75);
        var thumb = snaps ? claw.Joint("Thumb", (-0.05, 0.1), pose => new Move(Roll: 13 * pose.Bounce.Trailing(40))) : claw;
        thumb.Tube([(-0.05, 0.1), (-0.33, 0.38), (-0.33, 0.76)], [0.17, 0.17, 0.035], shell.ToLighter(0.55), flat: 0.8);
    }

    /// <summary>A forked tail fin that points up, about 1 long.</summary>
    public static void TailFin(this Sculptor s, Paint paint)
    {
        foreach (var side in s.BothSides())
        {
            side.Leaf((0, -0.05), (0.7, 0.8), 0.28, paint, bend: (-0.08, 0.1), flat: 0.3);
            if (s.Detail * s.Scale > 0.7)
            {
                side.Leaf((0, -0.05), (0.2, 0.55), 0.18, paint, flat: 0.3);
            }
        }
    }

    /// <summary>A big eye that sits on top of a hood.</summary>
    public static void GoggleEye(this Sculptor s, Point centre, double radius)
    {
        var eye = s.At(centre).Scaled(radius);
        eye.Glossy().Glowing(0.2).Ball(Point.Origin, 1, Paints.White);
        eye.Matte().Glowing().Spot((0, 0.05, 0.84), (0.52, 0.54, 0.22), Paints.Ink);
        eye.Matte().Glowing().Spot((-0.16, 0.24, 1.03), (0.17, 0.17, 0.05), Paints.White);
    }

    /// <summary>A five-petalled flower of radius 1 that faces forward.</summary>
    public static void Flower(this Sculptor s, Paint petals)
    {
        if (s.Scale * s.Detail < 0.4)
        {
            s.Rosette(lobes: 5, radius: 1.02, notch: 0.42, thickness: 0.22, petals.ToLighter(0.3));
        }
        else
        {
            foreach (var petal in s.Radial(5))
            {
                petal.Egg((0, 0.58), (0.38, 0.46, 0.17), new Paint(petals.Darker(0.25), petals.Lighter(0.55)));
            }
        }

        s.Egg((0, 0, 0.1), (0.3, 0.3, 0.22), Paints.Gilt);
    }

    /// <summary>An arrow with a golden head.</summary>
    public static void Arrow(this Sculptor s, Point nock, Point point, Paint fletching, double size = 1)
    {
        var ahead = (point - nock).Direction * size;
        s.Tube([nock, point], [0.045 * size], Paints.Cream);
        s.Glossy().Tube([point - ahead * 0.05, point + ahead * 0.3], [0.16 * size, 0.015], Paints.Gilt, flat: 0.45);
        foreach (var aside in new[] { -0.2, 0.2 })
        {
            var tip = nock - ahead * 0.12 + ahead.Cross(Point.Forward) * aside;
            s.Leaf(nock + ahead * 0.4, tip, 0.11 * size, fletching.ToLighter(0.4));
        }
    }
}
