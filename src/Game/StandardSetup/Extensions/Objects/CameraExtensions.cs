using Engine.Cameras;
using Engine.UI;

namespace TamselGames;

/// <summary>Conversions between the world, the viewport and canvases.</summary>
public static class CameraExtensions
{
    public static bool CanSee(this Camera? camera, Transform? t) => t.IsVisibleToCamera(camera);

    public static bool CanSee(this Camera? camera, Vector3 point) => point.IsVisibleToCamera(camera);

    /// <summary>The world point on the canvas that shows under the same pixel as <paramref name="world"/>.</summary>
    public static Vector3 WorldToScreenSpace(this Camera camera, Canvas canvas, Vector3 world) =>
        canvas.Transform.TransformPoint(canvas.ScreenToLocal(camera.WorldToScreenPoint(world).xy()).xy0());

    /// <summary>The radians, sideways and upwards, between the view's axis and the ray through a viewport point.</summary>
    public static Vector2 ViewportPointToAngle(this Camera camera, Vector2 viewportPoint)
    {
        var slope = SlopeThrough(camera, viewportPoint);
        return new Vector2(MathF.Atan(slope.X), MathF.Atan(slope.Y));
    }

    /// <summary>The world point under a viewport point, at a depth along the view's axis.</summary>
    public static Vector3 ViewportToWorldPlanePoint(this Camera camera, float depth, Vector2 viewportPoint) =>
        camera.Transform.TransformPoint(new Vector3(SlopeThrough(camera, viewportPoint), 1) * depth);

    public static Vector3 ScreenToWorldPlanePoint(this Camera camera, float depth, Vector2 screenPoint) =>
        camera.ViewportToWorldPlanePoint(depth, camera.ScreenToViewportPoint(screenPoint.xy0()).xy());

    /// <summary>The angle, in degrees, whose tangent is that proportion of the given angle's.</summary>
    public static float AngleProportion(float angle, float proportion) =>
        float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(angle)) * proportion));

    public static float CameraToPointDepth(this Camera camera, Vector3 point) => camera.Transform.InverseTransformPoint(point).Z;

    private static Vector2 SlopeThrough(Camera camera, Vector2 viewportPoint) =>
        (viewportPoint * 2 - Vector2.One) * new Vector2(camera.Aspect, 1) *
        MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
}
