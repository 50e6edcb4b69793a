using System.Runtime.CompilerServices;

namespace Engine.Tweens;

/// <summary>
/// Views every tweenable type as four floats. The compiler keeps one branch for each type, so nothing is boxed.
/// </summary>
internal static class Channels
{
    public static Vector4 Of<T>(T value) where T : struct => value switch
    {
        float number => new(number, 0, 0, 0),
        Vector2 vector => new(vector, 0, 0),
        Vector3 vector => new(vector, 0),
        Vector4 vector => vector,
        Color color => color.ToVector(),
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
    };

    // Each of the types above is its first floats in order.
    public static T To<T>(Vector4 value) where T : struct => Unsafe.As<Vector4, T>(ref value);
}
