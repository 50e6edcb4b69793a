namespace Engine.Rendering;

/// <summary>A texture as a picture to show.</summary>
public sealed record Sprite(Texture Texture)
{
    public string Name => Texture.Name;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / Density;

    /// <summary>The edges that nine-slicing does not stretch, in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Outlines for a polygon collider.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> PhysicsShapes { get; init; } = [];
}
