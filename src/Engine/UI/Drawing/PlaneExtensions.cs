/*
 * Flattens transforms into 2D matrices and chains them from an object up to its canvas.
 */
namespace Engine.UI;

/// <summary>Transforms as a canvas sees them: flat, with depth dropped.</summary>
internal static class PlaneExtensions
{
    public static Matrix3x2 ToParentPlane(this Transform transform)
    {
        // Dropping z foreshortens: at scale 1, a turn of 60 degrees about the y axis leaves
        // right.X at 0.5, half the width.
        var right = Vector3.Transform(Vector3.UnitX, transform.LocalRotation) * transform.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, transform.LocalRotation) * transform.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, transform.LocalPosition.X, transform.LocalPosition.Y);
    }

    public static Matrix3x2 ToCanvas(this Transform transform, Canvas? root)
    {
        // Stops before the root's own transform; without a root it takes in every ancestor.
        var toCanvas = Matrix3x2.Identity;
        for (var node = transform; node is not null && node != root?.Transform; node = node.Parent)
            toCanvas *= node.ToParentPlane();

        return toCanvas;
    }
}
