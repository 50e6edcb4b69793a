namespace Engine.Rendering;

/// <summary>The steps in which a camera draws, in order.</summary>
public enum DrawPass
{
    /// <summary>Solid surroundings. They come first because every pixel they cover is one that the sea and sky skip.</summary>
    Scenery,

    Ground,

    Sea,

    /// <summary>Flat things that lie on the ground. The sky is drawn just before them.</summary>
    Decals,

    /// <summary>Glows that ignore depth. They come before the things that they surround, which they would bleach.</summary>
    Halos,

    /// <summary>Solid things that stand in front of their halos.</summary>
    Actors,

    /// <summary>Everything see-through, from far to near.</summary>
    Transparent,
}

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
