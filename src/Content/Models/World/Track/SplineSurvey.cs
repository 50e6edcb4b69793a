using Engine.Splines;

namespace Content.Models;

/// <summary>Measuring along a spline as if it ran straight on beyond its ends.</summary>
internal static class SplineSurvey
{
    public static SplineSample Extended(this Spline spline, float distance)
    {
        var within = Math.Clamp(distance, 0, spline.Length);
        var sample = spline.EvaluateAt(within);
        return sample with { Position = sample.Position + sample.Forward * (distance - within) };
    }

    /// <summary>Where a point lies: x to the right of the spline, y above it and z along it.</summary>
    public static Vector3 Locate(this Spline spline, Vector3 point)
    {
        var percent = spline.Project(point);
        var sample = spline.Evaluate(percent);
        return sample.ToLocal(point) + Vector3.UnitZ * (float)(percent * spline.Length);
    }

    public static Vector3 ToLocal(this SplineSample frame, Vector3 point) =>
        Vector3.Transform(point - frame.Position, Quaternion.Conjugate(frame.Rotation));

    /// <summary>A box that holds everything within <paramref name="reach"/> of a stretch.</summary>
    public static Bounds Around(this Spline spline, float from, float to, float reach)
    {
        var box = new Bounds(spline.Extended(to).Position, default);
        for (var distance = from; distance < to; distance += reach)
        {
            box = box.Including(spline.Extended(distance).Position);
        }

        return box with { Size = box.Size + new Vector3(2 * reach) };
    }

    /// <summary>Distances from one to the other, evenly and at most <paramref name="step"/> apart.</summary>
    public static float[] Steps(float from, float to, float step)
    {
        var count = Math.Max(1, (int)MathF.Ceiling((to - from) / step));
        return [.. Enumerable.Range(0, count + 1).Select(i => i == count ? to : float.Lerp(from, to, (float)i / count))];
    }

    /// <summary>A sculptor that stands upright at a place and faces along the spline.</summary>
    public static Sculptor At(this Sculptor s, SplineSample frame, float offset) =>
        s.At(frame.At(new(offset, 0))).Turned(yaw: float.RadiansToDegrees(MathF.Atan2(frame.Forward.X, frame.Forward.Z)));

    /// <summary>A child that lies in the spline's frame. The parent stands at the origin.</summary>
    public static SceneObject AddChild(this SceneObject parent, string name, SplineSample frame, Vector2 offset)
    {
        var child = parent.AddChild(name, frame.At(offset));
        child.Transform.LocalRotation = frame.Rotation;
        return child;
    }
}
