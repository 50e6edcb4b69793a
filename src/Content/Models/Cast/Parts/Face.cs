/*
 * Lays eyes, cheeks and a mouth on the front of an ellipsoid. DrawFixed gives one resting look,
 * while DrawExpressive builds four alternatives on joints that the pose shows or hides. Both place
 * their pieces through Feature, which finds a spot with On, then turns and scales a sculptor
 * there, so the drawing helpers work in small local coordinates.
 */
namespace Content.Models;

/// <summary>The look that a face rests in.</summary>
internal enum Mood
{
    Cheerful,
    Fierce,
    Serene,
    Winking,
    Gentle,
    /// <summary>
    /// No branch tests for this mood, so it gets plain open eyes and a closed smile.
    /// </summary>
    Calm,
}

/// <summary>Draws a face on the front of an ellipsoid: large, low eyes, rosy cheeks and a small mouth.</summary>
internal sealed class Face(Point centre, Point radii, Paint iris, Mood mood)
{
    /// <summary>
    /// Places and sizes are given for a face of this half-width; Size stretches them, to about 1.27
    /// for a radius of 1.04.
    /// </summary>
    private const double DrawnForHalfWidth = 0.82;
    private const double BlinkEverySeconds = 3.4;
    private const double BlinkSeconds = 0.12;

    private static readonly Point Eye = (0.33, -0.07);
    private static readonly Point Mouth = (0, -0.28);
    private static readonly Paint Lips = 0x8A2448;
    private static readonly Paint Blush = 0xFF8F9E;

    /// <summary>
    /// Heeded by the resting and blinking looks only; Beaming and Crying draw a mouth regardless.
    /// </summary>
    public bool HasMouth { get; init; } = true;

    private double Size => radii.X / DrawnForHalfWidth;

    /// <summary>The point of the ellipsoid's front above (x, y), <paramref name="proud"/> further forward.</summary>
    public Point On(double x, double y, double proud = 0)
    {
        // Solves the ellipsoid's equation for z. The floor of 0.01 keeps the root real, and the
        // depth at least a tenth of radii.Z, outside the outline.
        var depth = Math.Sqrt(Math.Max(0.01, 1 - Math.Pow(x / radii.X, 2) - Math.Pow(y / radii.Y, 2)));
        return centre + (x, y, radii.Z * depth + proud);
    }

    /// <summary>A face that never changes, in the same mesh as its head.</summary>
    public void DrawFixed(Sculptor s)
    {
        Cheeks(s);
        Resting(s, isBlinking: false);
    }

    /// <summary>A face that blinks, beams and cries. Each expression is a joint that shows only in its own poses.</summary>
    public void DrawExpressive(Sculptor s)
    {
        static bool IsResting(Posture pose) => pose.Joy < 0.5 && pose.Gloom < 0.5;
        // True in the last 0.12 of every 3.4 seconds, so a clock at 0 has open eyes.
        static bool IsBlinking(Posture pose) => pose.Clock % BlinkEverySeconds > BlinkEverySeconds - BlinkSeconds;
        Sculptor Expression(string name, Func<Posture, bool> isShown) => s.Joint(name, centre, Motions.ShownWhen(isShown));

        Cheeks(s);
        // The four conditions exclude one another, with Gloom outranking Joy; a gap or overlap
        // would show no face or two.
        Resting(Expression("Resting face", pose => IsResting(pose) && !IsBlinking(pose)), isBlinking: false);
        Resting(Expression("Blinking face", pose => IsResting(pose) && IsBlinking(pose)), isBlinking: true);
        Beaming(Expression("Beaming face", pose => pose.Joy >= 0.5 && pose.Gloom < 0.5));
        Crying(Expression("Crying face", pose => pose.Gloom >= 0.5));
    }

    /// <summary>
    /// A negative arch makes a smile: -0.05 puts the ends at about 0.017 and the middle at -0.033.
    /// </summary>
    private static void Line(Sculptor s, double halfWidth, double arch, double thickness, Paint paint) =>
        s.Tube([(-halfWidth, -arch / 3, 0.008), (0, arch * 2 / 3, 0.016), (halfWidth, -arch / 3, 0.008)], [thickness], paint);

    private static void OpenMouth(Sculptor s)
    {
        // Min drops the sine's positive half, so the upper edge stays flat at 0.04 while the lower
        // sinks to -0.11.
        s.At((0, -0.005, 0.012)).Cushion(
            angle => (0.125 * Wave.Cos(angle), 0.04 + 0.15 * Math.Min(0, Wave.Sin(angle))), s.Steps(16, fewest: 8), 0.012, Lips);
        s.Spot((0, -0.068, 0.022), (0.06, 0.03, 0.01), 0xF8607C);
    }

    private void Cheeks(Sculptor s)
    {
        foreach (var side in s.BothSides())
        {
            Feature(side, (0.55, -0.27)).Glowing(0.5).Spot((0, 0, 0.004), (0.115, 0.072, 0.014), Blush);
        }
    }

    private void Resting(Sculptor s, bool isBlinking)
    {
        foreach (var side in s.BothSides())
        {
            var eye = Feature(side, Eye);
            // Tested before isBlinking, so eyes that rest closed keep their arc through a blink.
            if (mood == Mood.Serene || (mood == Mood.Winking && side.IsMirrored))
            {
                Line(eye, 0.12, 0.09, 0.03, Paints.Ink);
            }
            else if (isBlinking)
            {
                Line(eye.At((0, -0.04)), 0.13, -0.04, 0.028, Paints.Ink);
            }
            else
            {
                OpenEye(eye);
            }
        }

        if (HasMouth && mood is Mood.Cheerful or Mood.Winking)
        {
            OpenMouth(Feature(s, Mouth));
        }
        else if (HasMouth)
        {
            Line(Feature(s, Mouth), 0.09, -0.05, 0.02, Lips);
        }
    }

    private void Beaming(Sculptor s)
    {
        foreach (var side in s.BothSides())
        {
            Line(Feature(side, Eye), 0.135, 0.12, 0.036, Paints.Ink);
        }

        OpenMouth(Feature(s, Mouth).Scaled(1.45));
    }

    private void Crying(Sculptor s)
    {
        foreach (var side in s.BothSides())
        {
            Line(Feature(side, Eye).Turned(roll: -16), 0.13, -0.06, 0.032, Paints.Ink);
            Feature(side, (0.43, -0.24)).Glossy().Petal((0, 0.14, 0.02), (0, -0.14, 0.03), 0.065, new Paint(0xC8F4FF, 0x58C0FF));
        }

        // Upside down, the mouth's bowl rises from its flat edge, so it starts 0.07 lower.
        OpenMouth(Feature(s, Mouth - (0, 0.07)).Turned(roll: 180).Scaled(0.9));
    }

    private void OpenEye(Sculptor eye)
    {
        // Both eyes catch the one light, so the glints are not mirrored.
        var towardsLight = eye.IsMirrored ? -1 : 1;
        // Each patch is centred further forward than the last, from 0.004 to 0.05, so that the ink
        // does not swallow the iris and glints.
        eye.Spot((0, 0, 0.004), (0.145, 0.185, 0.034), Paints.Ink);
        eye.Spot((0, -0.066, 0.028), (0.1, 0.096, 0.02), iris.Lighter(0.3).To(Paints.Ink));
        eye.Glowing().Spot((0.042 * towardsLight, 0.07, 0.042), (0.058, 0.062, 0.01), Paints.White);
        if (eye.Detail >= 1)
        {
            eye.Glowing().Spot((-0.055 * towardsLight, -0.07, 0.05), (0.025, 0.025, 0.006), Paints.White);
        }

        if (mood == Mood.Fierce)
        {
            eye.Tube([(-0.12, 0.2), (0.11, 0.27)], [0.028], Paints.Ink);
        }
        else if (mood == Mood.Gentle)
        {
            eye.Tube([(0.07, 0.125, 0.015), (0.22, 0.175, 0.005)], [0.036, 0.01], Paints.Ink);
        }
    }

    /// <summary>A sculptor that stands on the face and looks out of it.</summary>
    private Sculptor Feature(Sculptor s, Point place)
    {
        var point = On(place.X * Size, place.Y * Size);
        // Dividing by the squared radii gives the surface's normal, which differs from the
        // direction out of the centre unless the radii are equal. For radii (0.82, 0.7, 0.72), the
        // mouth gets a pitch of about 24 degrees, facing slightly down.
        var outward = ((Point)((point - centre).Vector / (radii.Vector * radii.Vector))).Direction;
        var pitch = -double.RadiansToDegrees(Math.Asin(outward.Y));
        var yaw = double.RadiansToDegrees(Math.Atan2(outward.X, outward.Z));
        return s.At(point).Turned(pitch, yaw).Scaled(Size).Matte().Glowing(0.85);
    }
}
