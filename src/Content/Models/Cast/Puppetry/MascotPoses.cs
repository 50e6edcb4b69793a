/*
 * Works out each mascot pose from the time alone, keeping nothing between calls. Seconds become
 * degrees through time * 360 / period, and sines of that angle, some of them lagging, make the
 * parts follow one another in a loop.
 */
using static Content.Models.Wave;

namespace Content.Models;

/// <summary>The mascots' animations: each answers the pose at a number of seconds.</summary>
internal static class MascotPoses
{
    public static Posture Idle(double time)
    {
        // One breath takes 1.6 seconds, but the head's roll runs at half speed, so the whole pose
        // repeats every 3.2.
        var breath = time * 360 / 1.6;
        var arms = new Limbs(ArmRaise: 8 * Sin(breath - 50));
        return new Posture
        {
            Stretch = 0.035 * Sin(breath),
            Head = new(2 * Sin(breath - 60), Roll: 7 * Sin(breath / 2)),
            Left = arms,
            Right = arms,
            Flap = Swing.At(breath, 0.25),
            Sway = Swing.At(breath, 0.7),
            Bounce = Swing.At(breath, 0.35),
        };
    }

    /// <summary>A bouncing waddle.</summary>
    public static Posture Walk(double time)
    {
        var stride = time * 360 / 0.52;
        // A stride holds two steps, matching Lift, whose absolute sine touches zero every 0.26
        // seconds.
        var step = 2 * stride;
        return new Posture
        {
            Lift = 0.26 * Math.Abs(Sin(stride)),
            Stretch = -0.07 * Cos(step - 25),
            Body = new(3 * Sin(step), 5 * Sin(stride), 7 * Sin(stride)),
            Head = new(4 * Cos(step - 70), Roll: -5 * Sin(stride - 45)),
            Left = Striding(stride + 180),
            Right = Striding(stride),
            Flap = Swing.At(step, 0.6),
            Sway = Swing.At(stride, 1),
            Bounce = Swing.At(step - 90, 1),
            Wind = 0.3,
        };

        // The left side's extra 180 degrees reverses its plain sines but leaves the doubled one
        // unchanged, as that shifts by a full turn.
        static Limbs Striding(double phase) => new(-16 * Sin(phase), 8 + 16 * Sin(2 * phase - 130), 42 * Sin(phase));
    }

    /// <summary>Paddles through the air.</summary>
    public static Posture Fly(double time)
    {
        var beat = time * 360 / 0.36;
        var drift = time * 360 / 1.7;
        return new Posture
        {
            Lift = 0.22 * Sin(drift),
            Stretch = 0.03 * Sin(beat),
            Body = new(8 + 7 * Cos(drift + 180), Roll: 9 * Sin(drift / 2)),
            Head = new(-12),
            Left = Paddling(beat + 180),
            Right = Paddling(beat),
            Flap = Swing.At(beat, 1.5),
            Sway = Swing.At(beat / 2, 1),
            Bounce = Swing.At(beat, 0.9),
            Wind = 1,
            Joy = 1,
        };

        // The second value follows the shared beat, so it matches on both sides, while the third
        // follows kick and alternates.
        Limbs Paddling(double kick) => new(0, 22 + 26 * Sin(beat), -22 + 26 * Sin(kick), 16);
    }
}
