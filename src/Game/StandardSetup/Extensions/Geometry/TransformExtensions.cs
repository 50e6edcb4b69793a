using Engine.Cameras;
using Engine.UI;

namespace TamselGames;

/// <summary>
/// Shortcuts for placing transforms and walking their trees. Positions are in the world unless they say otherwise.
/// </summary>
public static class TransformExtensions
{
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };

    public static void SetXY(this Transform t, Vector2 xy) => t.SetXY(xy.X, xy.Y);

    public static void SetXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };

    public static void SetXZ(this Transform t, Vector2 xz) => t.SetXZ(xz.X, xz.Y);

    public static void AddToPosition(this Transform t, Vector3 offset) => t.Position += offset;

    public static (Vector3 Position, Quaternion Rotation) Pose(this Transform t) => (t.Position, t.Rotation);

    public static (Vector3 Position, Quaternion Rotation) LocalPose(this Transform t) => (t.LocalPosition, t.LocalRotation);

    public static void ResetLocalTransformation(this Transform t, bool includeScale = true)
    {
        (t.LocalPosition, t.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (includeScale)
            t.LocalScale = Vector3.One;
    }

    /// <summary>Moves to the world's origin, with no turn or scale of its own.</summary>
    public static void ResetTransformation(this Transform t) =>
        (t.Position, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static List<Transform> GetChildren(this Transform t) => [.. t.Children];

    /// <summary>The names from the root down, as in "/Root/Child".</summary>
    public static string GetLongName(this Transform? t) => t is null ? "" : $"{t.Parent.GetLongName()}/{t.Owner.Name}";

    /// <summary>Sets the layer of the object and all below it.</summary>
    public static void SetLayer(this Transform root, int layer)
    {
        root.Owner.Layer = layer;
        foreach (var child in root.Children)
            child.SetLayer(layer);
    }

    /// <summary>Moves the parent to the middle of its children, which stay where they are.</summary>
    public static void CenterOnChildren(this Transform parent)
    {
        var places = parent.Children.Select(child => child.Position).ToList();
        if (places.Count == 0)
            return;

        parent.Position = places.Aggregate(Vector3.Add) / places.Count;
        foreach (var (child, place) in parent.Children.Zip(places))
            child.Position = place;
    }

    public static List<T> GetObjectsWithinProximity<T>(this Transform t, float distance) where T : Component =>
        Scenes.FindAll<T>().FindAll(other => Vector3.Distance(other.Transform.Position, t.Position) <= distance);

    public static bool IsVisibleToCamera(this Transform? t, Camera? camera) => t?.Position.IsVisibleToCamera(camera) ?? false;

    /// <summary>The position in the local space of the root canvas above; zero when there is none.</summary>
    public static Vector3 GetRootCanvasPosition(this Transform t) =>
        Canvas.RootAbove(t)?.Transform.InverseTransformPoint(t.Position) ?? Vector3.Zero;

    /// <inheritdoc cref="SceneObjectExtensions.IsTemplate"/>
    public static bool IsTemplate(this Transform t) => t.Owner.IsTemplate();
}
