namespace Engine.Rendering;

/// <summary>A texture as a picture to show.</summary>
public sealed record Sprite(Texture Texture)
{
    public string Name => Texture.Name;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The margin of the texture, in canvas units, that an image draws outside its rectangle: room for shadows.</summary>
    public float Bleed { get; init; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / Density - new Vector2(2 * Bleed);

    /// <summary>The point by which the picture is meant to be held, in canvas units from its bottom left.</summary>
    public Vector2 Pivot => Size * RelativePivot;

    /// <summary>The same point in shares of the size.</summary>
    public Vector2 RelativePivot { get; init; } = new(0.5f);

    /// <summary>The edges that nine-slicing does not stretch, in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Outlines for a polygon collider.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> PhysicsShapes { get; init; } = [];
}
