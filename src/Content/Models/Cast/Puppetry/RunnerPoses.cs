using static Content.Models.Wave;

namespace Content.Models;

/// <summary>The runner's animations: each answers the pose at a number of seconds after it began.</summary>
internal static class RunnerPoses
{
    public const float JumpSeconds = 1.05f;

    /// <summary>The drop onto the block takes this long; the rest of the fall is the landing.</summary>
    public const double DropSeconds = 0.46;

    private const double StrideSeconds = 0.5;
    private const double CheerSeconds = 0.72;
    private const double GreetingSeconds = 5;

    public static Posture Idle(double time)
    {
        var breath = time * 360 / 2.4;
        var shift = time * 360 / 4.8;
        var glance = Hump(2.2, 3.8, time % 9) - Hump(6, 7.6, time % 9);
        var arms = new Limbs(ArmRaise: -4 + 5 * Sin(breath - 50));
        return new Posture
        {
            Stretch = 0.022 * Sin(breath),
            Body = new(Yaw: 7 * glance, Roll: 1.6 * Sin(shift)),
            Head = new(1.8 * Sin(breath - 60), 20 * glance, -3.5 * Sin(shift - 35)),
            Left = arms with { LegRaise = 1.6 * Sin(shift) },
            Right = arms with { LegRaise = -1.6 * Sin(shift) },
            Tuck = 0.12,
            Flap = Swing.At(breath, 0.3),
            Sway = Swing.At(breath, 0.5),
            Bounce = Swing.At(breath, 0.25),
        };
    }

    /// <summary>Faces the player, and now and then hops and waves. The fade into the run turns it round.</summary>
    public static Posture Greet(double time)
    {
        var idle = Idle(time);
        var since = time % GreetingSeconds;
        var waving = Step(0.7, 1, since) - Step(2.5, 2.9, since);
        var (crouch, air) = (Hump(0.55, 0.85, since) + Hump(1.15, 1.45, since), Hump(0.8, 1.2, since));
        var wave = Sin(time * 360 / 0.42);
        return idle with
        {
            Lift = 0.4 * air,
            Stretch = idle.Stretch + 0.05 * air - 0.08 * crouch,
            Body = new(-3, 180 + idle.Body.Yaw, idle.Body.Roll + 5 * waving),
            Head = new(idle.Head.Pitch - 9, (1 - waving) * idle.Head.Yaw, idle.Head.Roll + waving * (7 + 2 * wave)),
            Right = idle.Right with { ArmSwing = 22 * waving, ArmRaise = idle.Right.ArmRaise + waving * (64 + 17 * wave) },
            Joy = Step(0.8, 1, since) - Step(1.7, 1.9, since),
        };
    }

    public static Posture Run(double time)
    {
        var stride = time * 360 / StrideSeconds;
        var step = 2 * stride;
        return new Posture
        {
            // The body is lowest and most squashed as a foot passes under it, and in the air while the legs are apart.
            Lift = 0.17 * Math.Abs(Sin(stride)) - 0.01,
            Stretch = -0.026 * Cos(step - 25),
            Body = new(11 + Cos(step), 7 * Sin(stride), 3 * Cos(stride)),
            Head = new(-5 + 2 * Cos(step - 70), -5 * Sin(stride - 15), -4 * Cos(stride - 35)),
            Left = Striding(stride + 180),
            Right = Striding(stride),
            Tuck = 1,
            Flap = Swing.At(step - 120, 0.16),
            Sway = Swing.At(stride, 1),
            Bounce = Swing.At(step - 90, 0.85),
            Wind = 0.8,
        };

        static Limbs Striding(double phase) =>
            new(-58 * Sin(phase), 14 + 9 * Cos(2 * phase - 60), 54 * Sin(phase) + 2, Knee: 44 + 42 * Cos(phase + 42));
    }

    /// <summary>Jumps for joy, leaning left and right by turns, with a twirl on every fourth jump.</summary>
    public static Posture Win(double time)
    {
        var beats = time / CheerSeconds;
        var beat = beats % 1;
        var air = Math.Max(0, 1 - Math.Pow((beat - 0.6) / 0.36, 2));
        var crouch = Hump(0, 0.3, beat) + 0.4 * Step(0.93, 1, beat) + 0.4 * (1 - Step(0, 0.15, beat));
        var side = Sin(180 * beats);
        var twirl = (int)beats % 4 == 2 ? 360 * Step(0.25, 0.98, beat) : 0;
        var limbs = new Limbs(18, 20 + 58 * air - 22 * crouch, 26 * crouch, 16 * air, 50 * crouch + 45 * air);
        return new Posture
        {
            Lift = 0.95 * air - 0.06 * crouch,
            Stretch = 0.1 * Hump(0.22, 0.58, beat) - 0.15 * crouch,
            Body = new(7 * crouch - 6 * air, twirl, 8 * side * air),
            Head = new(6 * crouch - 11 * air, Roll: 8 * side),
            Left = limbs,
            Right = limbs,
            Flap = Swing.At(360 * beats + 130, 0.9),
            Sway = Swing.At(360 * beats, 1),
            Bounce = Swing.At(360 * beats - 120, 1.2),
            Joy = 1,
        };
    }

    /// <summary>Starts back, plops down on the ground, and sits there sobbing.</summary>
    public static Posture Fail(double time)
    {
        var start = Hump(0, 0.42, time);
        var sit = Step(0.24, 0.5, time);
        var slump = Step(0.45, 1, time);
        var sob = time * 360 / 0.55;
        var limbs = new Limbs(24 * slump, 55 * start - 16 * slump, 84 * sit, 20 * sit);
        return new Posture
        {
            Lift = 0.3 * start - 0.52 * sit,
            Stretch = 0.08 * start + Impact(time - 0.48, 0.2) + 0.014 * slump * Sin(sob),
            Body = new(-13 * start + 3 * slump),
            Head = new(-10 * start + slump * (6 + 2 * Sin(sob - 60)), 11 * slump * Sin(time * 170), 5 * slump),
            Left = limbs,
            Right = limbs,
            Flap = Swing.At(sob, 0.06),
            Bounce = Swing.At(sob, 0.2),
            Gloom = Step(0, 0.35, time),
        };
    }

    public static Posture Fly(double time)
    {
        var beat = time * 360 / 0.7;
        var drift = time * 360 / 2.9;
        return new Posture
        {
            Lift = 0.3 - 0.17 * Sin(beat - 30),
            Stretch = 0.03,
            Body = new(40 + 3 * Sin(beat - 70), 3 * Cos(drift), 5 * Sin(drift)),
            Head = new(-28 - 3 * Sin(beat - 120), Roll: -3 * Sin(drift)),
            Left = Trailing(beat + 180),
            Right = Trailing(beat),
            Flap = Swing.At(beat, 1) with { Now = Sin(beat) - 0.55 },
            Sway = Swing.At(beat, 0.6),
            Bounce = Swing.At(beat * 2, 0.6),
            Wind = 0.65,
            Joy = 1,
        };

        Limbs Trailing(double kick) => new(8, 44 + 9 * Sin(beat - 50), -20 + 13 * Sin(kick), 7, 24 + 14 * Sin(kick - 70));
    }

    /// <summary>Drops with arms up and legs pedalling, then takes the landing in the knees.</summary>
    public static Posture Fall(double time)
    {
        var crouch = Hump(DropSeconds - 0.04, DropSeconds + 0.34, time);
        var limbs = new Limbs(20 * crouch, 26 * crouch, 40 * crouch, 10 * crouch, 72 * crouch);
        var landed = Idle(time) with
        {
            Lift = -0.14 * crouch,
            Stretch = Impact(time - DropSeconds, 0.3),
            Body = new(13 * crouch),
            Head = new(9 * crouch),
            Left = limbs,
            Right = limbs,
        };
        return Dropping(time).Towards(landed, Step(DropSeconds - 0.06, DropSeconds + 0.04, time));
    }

    /// <summary>Springs off the edge into a tucked somersault, and opens out to meet the track running.</summary>
    public static Posture JumpDown(double time)
    {
        var turn = 360 * Step(0.1, 0.74, time);
        var curled = new Limbs(50, -5, 80, 8, 105);
        var tucked = new Posture { Stretch = -0.1, Head = new(14), Left = curled, Right = curled, Tuck = 0.8, Wind = 0.5 };

        // A whole turn is no turn: counting it as none keeps the fade into the run from spinning back.
        return Dropping(time).Towards(tucked, Hump(0.06, 0.8, time)) with
        {
            Lift = 1.1 * Hump(0, JumpSeconds, time),
            Body = new(turn % 360 + 8),
        };
    }

    private static Posture Dropping(double time)
    {
        var pedal = time * 360 / 0.26;
        return new Posture
        {
            Stretch = 0.11,
            Head = new(8),
            Left = Flailing(pedal + 180),
            Right = Flailing(pedal),
            Flap = new Swing(0.5 + 0.15 * Sin(pedal), 0.15 * Cos(pedal)),
            Bounce = new Swing(0.2 * Sin(pedal), -1),
            Wind = 1.2,
        };

        static Limbs Flailing(double phase) => new(0, 70 + 10 * Sin(phase), 22 * Sin(phase), 13, 28 + 20 * Cos(phase));
    }

    /// <summary>
    /// The stretch of a body that hit the ground <paramref name="since"/> seconds ago: a squash that rings out.
    /// </summary>
    private static double Impact(double since, double depth) =>
        since < 0 ? 0 : -1.6 * depth * Math.Exp(-7 * since) * Sin(since * 900);
}
