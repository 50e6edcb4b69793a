namespace Content.Models;

/// <summary>How a joint answers a pose. It is written for the right side of the body.</summary>
public delegate Move Motion(Posture pose);

/// <summary>
/// A joint's departure from the way it was sculpted, in degrees. Pitch tips its top forward, yaw turns its front to the right,
/// roll lifts its right side. <see cref="Growth"/> is added to a scale of 1.
/// </summary>
public readonly record struct Move(double Pitch = 0, double Yaw = 0, double Roll = 0)
{
    public Point Shift { get; init; }

    public Point Growth { get; init; }

    public bool IsHidden { get; init; }

    public Quaternion Rotation => Rotations.Euler((float)Pitch, (float)Yaw, (float)Roll);

    public Vector3 Scale => Vector3.One + Growth.Vector;

    public Move Mirrored => this with { Yaw = -Yaw, Roll = -Roll, Shift = Shift with { X = -Shift.X } };
}
