using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>Which way a sprite or particle is turned.</summary>
public enum SpriteFacing
{
    /// <summary>Square to the view.</summary>
    Camera,

    /// <summary>Standing straight, and turned to the view about the vertical.</summary>
    Upright,

    /// <summary>In its object's x-y plane, read by someone who looks along the object's z.</summary>
    Fixed,

    /// <summary>Lying in its object's x-z plane, with its top forward.</summary>
    Floor,
}

/// <summary>The directions in which a sprite's right and top lie.</summary>
internal readonly record struct SpriteAxes(Vector3 Right, Vector3 Up)
{
    public static SpriteAxes For(SpriteFacing facing, Transform transform, in CameraView view) => facing switch
    {
        SpriteFacing.Camera => new(view.Right, view.Up),
        SpriteFacing.Upright => new(view.Right, Vector3.UnitY),
        SpriteFacing.Fixed => new(transform.Right, transform.Up),
        _ => new(transform.Right, transform.Forward),
    };

    /// <summary>The axes turned anticlockwise in their own plane.</summary>
    public SpriteAxes Rolled(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new((Right * cos) + (Up * sin), (Up * cos) - (Right * sin));
    }
}
