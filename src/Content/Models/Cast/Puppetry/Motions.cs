namespace Content.Models;

/// <summary>The ways of moving that the cast's joints share.</summary>
internal static class Motions
{
    public static readonly Motion Still = _ => default;

    public static readonly Motion Head = pose => new Move(pose.Head.Pitch, pose.Head.Yaw, pose.Head.Roll + 7 * pose.Swerve);

    public static readonly Motion Thigh = pose => new Move(-pose.Right.LegSwing, Roll: pose.Right.LegRaise);

    public static readonly Motion Shin = pose => new Move(pose.Right.Knee);

    /// <summary>A leg that steps with the opposite side: a hind leg, as in a trot.</summary>
    public static readonly Motion HindLeg = pose => new Move(-0.8 * pose.Left.LegSwing, Roll: pose.Right.LegRaise);

    public static readonly Motion Wing = pose => new Move(
        Pitch: -12 * pose.Tuck - 0.45 * pose.Body.Lean,
        Yaw: 10 + 16 * pose.Tuck + 13 * pose.Flap.Trailing(70) + 25 * pose.Gloom,
        Roll: 19 * pose.Flap.Now - 11 * pose.Tuck - 32 * pose.Gloom + 12 * pose.Swerve)
    {
        Growth = new Point(1, 1, 1) * (-0.22 * pose.Tuck),
    };

    /// <summary>The outer half of a wing, which trails the beat like the tip of a whip.</summary>
    public static readonly Motion WingTip = pose => new Move(
        Yaw: 10 * pose.Tuck + 9 * pose.Flap.Trailing(130),
        Roll: 13 * pose.Flap.Trailing(65) - 3 * pose.Tuck - 14 * pose.Gloom);

    /// <summary>Cloth or hair that hangs down the back and streams in the wind.</summary>
    public static Motion Streaming(double lift, double flutter, double lag = 60) => pose => new Move(
        Pitch: lift * pose.Wind + flutter * pose.Bounce.Trailing(lag),
        Roll: flutter * (0.8 * pose.Sway.Trailing(lag) - 1.8 * pose.Swerve));

    /// <summary>Something that points backward and wags. Give each link of a chain more lag than the one before.</summary>
    public static Motion Wagging(double degrees, double lag = 50) => pose => new Move(
        Pitch: degrees * (0.4 * pose.Bounce.Trailing(lag * 1.5) - 0.7 * pose.Gloom),
        Yaw: degrees * (pose.Sway.Trailing(lag) + 1.2 * pose.Swerve));

    /// <summary>Something that stands up and nods: a plume, a stalk, the tip of a hat.</summary>
    public static Motion Nodding(double degrees, double lag = 70) => pose => new Move(
        Pitch: degrees * (0.7 * pose.Bounce.Trailing(lag) - 0.6 * pose.Wind + 1.2 * pose.Gloom),
        Roll: degrees * (pose.Sway.Trailing(lag) + 1.3 * pose.Swerve));

    /// <summary>Something that sticks out sideways and flops: an ear, a fin.</summary>
    public static Motion Flopping(double degrees, double lag = 80) => pose => new Move(
        Yaw: degrees * 0.8 * pose.Wind,
        Roll: degrees * (pose.Bounce.Trailing(lag) - 1.4 * pose.Gloom + pose.Swerve));

    /// <summary>Something that floats near the body and is a little late for every step.</summary>
    public static Motion Hovering(double bob, double phase = 0) => pose => new Move(
        Pitch: -24 * pose.Wind,
        Roll: 5 * pose.Sway.Trailing(90) + 12 * pose.Swerve)
    {
        Shift = (-0.2 * pose.Swerve, bob * (Wave.Sin(pose.Clock * 150 + phase) + pose.Bounce.Trailing(110))),
    };

    /// <summary>
    /// The whole figure, turning about a pivot at <paramref name="height"/> while its feet stay down when it squashes.
    /// </summary>
    public static Motion Figure(double height) => pose => new Move(
        pose.Body.Pitch, pose.Body.Yaw, pose.Body.Roll - 12 * pose.Swerve)
    {
        Shift = (0, pose.Lift + pose.Stretch * height),
        Growth = (-0.55 * pose.Stretch, pose.Stretch, -0.55 * pose.Stretch),
    };

    /// <summary>An arm; one that carries something swings with less <paramref name="freedom"/> than 1.</summary>
    public static Motion Arm(double freedom) => pose => new Move(
        Pitch: -0.7 * freedom * pose.Right.ArmSwing,
        Yaw: -0.6 * freedom * pose.Right.ArmSwing,
        Roll: freedom * (pose.Right.ArmRaise + 16 * pose.Swerve));

    public static Motion ShownWhen(Func<Posture, bool> isShown) => pose => new Move { IsHidden = !isShown(pose) };
}
