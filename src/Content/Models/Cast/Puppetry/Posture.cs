using System.Runtime.InteropServices;

namespace Content.Models;

/// <summary>
/// What a character is doing at one instant, in terms that fit every body: each joint's <see cref="Motion"/> takes from it what
/// it needs. It holds nothing but doubles, so that poses blend number by number. Angles are in degrees.
/// </summary>
public record struct Posture
{
    /// <summary>How far the whole figure is off the ground.</summary>
    public double Lift { get; set; }

    /// <summary>Taller and thinner above 0, squashed below.</summary>
    public double Stretch { get; set; }

    public Attitude Body { get; set; }

    public Attitude Head { get; set; }

    public Limbs Left { get; set; }

    public Limbs Right { get; set; }

    /// <summary>From 0, wings open as sculpted, to 1, wings swept low and back, out of the way of the track ahead.</summary>
    public double Tuck { get; set; }

    /// <summary>The beat of wings.</summary>
    public Swing Flap { get; set; }

    /// <summary>The side-to-side rhythm that tails follow.</summary>
    public Swing Sway { get; set; }

    /// <summary>The up-and-down rhythm that ears and hair follow.</summary>
    public Swing Bounce { get; set; }

    /// <summary>How hard the air pulls loose things backward, from 0 to 1.</summary>
    public double Wind { get; set; }

    /// <summary>How far loose things are flung aside by a swerve to the right, from -1 to 1.</summary>
    public double Swerve { get; set; }

    public double Joy { get; set; }

    public double Gloom { get; set; }

    /// <summary>Seconds, for what goes on whatever the character does: blinking, a circling fish.</summary>
    public double Clock { get; set; }

    public readonly Posture Mirrored => this with
    {
        Body = Body.Mirrored,
        Head = Head.Mirrored,
        Left = Right,
        Right = Left,
        Sway = new Swing(-Sway.Now, -Sway.Ahead),
        Swerve = -Swerve,
    };

    /// <summary>Adds a share of another pose to this one.</summary>
    public void Add(Posture other, double weight)
    {
        var sums = MemoryMarshal.Cast<Posture, double>(new Span<Posture>(ref this));
        var terms = MemoryMarshal.Cast<Posture, double>(new ReadOnlySpan<Posture>(in other));
        for (var i = 0; i < sums.Length; i++)
        {
            sums[i] += terms[i] * weight;
        }
    }

    /// <summary>The pose part of the way from this one to <paramref name="other"/>.</summary>
    public readonly Posture Towards(Posture other, double share)
    {
        var blend = default(Posture);
        blend.Add(this, 1 - share);
        blend.Add(other, share);
        return blend;
    }
}

/// <summary>Which way a body or a head is turned.</summary>
public readonly record struct Attitude(double Pitch = 0, double Yaw = 0, double Roll = 0)
{
    public Attitude Mirrored => new(Pitch, -Yaw, -Roll);

    /// <summary>The pitch for loose parts to make up for. It stays small and smooth all the way through a somersault.</summary>
    public double Lean => double.RadiansToDegrees(Wave.Sin(Pitch));
}

/// <summary>The arm and the leg of one side. Swings are forward, raises outward, and the knee folds backward.</summary>
public readonly record struct Limbs(
    double ArmSwing = 0, double ArmRaise = 0, double LegSwing = 0, double LegRaise = 0, double Knee = 0);

/// <summary>
/// A rhythm, kept as its value now and a quarter of a beat ahead, so that it blends and a loose part can trail it.
/// </summary>
public readonly record struct Swing(double Now, double Ahead)
{
    public static Swing At(double phase, double strength) => new(Wave.Sin(phase) * strength, Wave.Cos(phase) * strength);

    /// <summary>The value as it was <paramref name="lag"/> degrees of the beat ago.</summary>
    public double Trailing(double lag) => Now * Wave.Cos(lag) - Ahead * Wave.Sin(lag);
}
