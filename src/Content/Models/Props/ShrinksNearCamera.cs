using Engine.Cameras;

namespace Content.Models;

/// <summary>For lettering that is large enough to be read from high above, and would fill the view from close by.</summary>
internal sealed class ShrinksNearCamera(Vector3 fullScale) : Component
{
    private const float Near = 16, Far = 48;
    private const float SmallestShare = 0.5f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var farness = Maths.Clamp01((Vector3.Distance(camera.Transform.Position, Transform.Position) - Near) / (Far - Near));
        var scale = fullScale * float.Lerp(SmallestShare, 1, farness);
        if (scale != Transform.LocalScale)
            Transform.LocalScale = scale;
    }
}
