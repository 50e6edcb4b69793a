/*
 * Takes absolute values component by component, and makes random directions from four draws on the
 * shared generator, which shift later seeded choices.
 */
using static TamselGames.Vector2Extensions;

namespace TamselGames;

/// <summary>Helpers for 4D vectors.</summary>
public static class Vector4Extensions
{
    public static Vector4 Abs(this Vector4 v) => Vector4.Abs(v);

    public static Vector4 RandomVector4() =>
        new Vector4(RandomComponent(), RandomComponent(), RandomComponent(), RandomComponent()).Normalized();
}
