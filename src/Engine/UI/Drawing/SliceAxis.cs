using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// How a sprite lies along one axis of a rectangle: four places (its start, the two ends of the stretched middle, its end) and
/// the texture coordinate at each.
/// </summary>
internal readonly record struct SliceAxis(Vector4 Places, Vector4 Uvs)
{
    public float Start => Places.X;

    public float End => Places.W;

    public static SliceAxis Plain(Rect area, int axis) =>
        new(new Vector4(area.Min[axis], area.Min[axis], area.Max[axis], area.Max[axis]), Vector4.Zero);

    /// <summary>The whole sprite stretched evenly.</summary>
    public static SliceAxis Whole(Sprite sprite, Rect area, int axis) =>
        Lay(sprite, area, axis, 0, 0, area.Size[axis] / sprite.Size[axis]);

    public static SliceAxis Of(Sprite sprite, Rect area, int axis)
    {
        var (before, after) = (sprite.Border[axis], sprite.Border[axis + 2]);
        if (before + after <= 0)
            return Whole(sprite, area, axis);

        // Corners keep their proportions: they shrink together where there is no room for them, and follow an axis that is not
        // sliced.
        var other = 1 - axis;
        var otherBorders = sprite.Border[other] + sprite.Border[other + 2];
        var otherLimit = otherBorders > 0 ? Math.Min(1, area.Size[other] / otherBorders) : area.Size[other] / sprite.Size[other];
        return Lay(sprite, area, axis, before, after, Math.Min(otherLimit, area.Size[axis] / (before + after)));
    }

    public float UvAt(float place)
    {
        var slice = place < Places.Y ? 0 : place <= Places.Z ? 1 : 2;
        var length = Places[slice + 1] - Places[slice];
        return float.Lerp(Uvs[slice], Uvs[slice + 1], length > 0 ? (place - Places[slice]) / length : 0);
    }

    /// <summary>The texture coordinates at both ends of a stretch that lies within one slice.</summary>
    public (float From, float To) UvsOf(float from, float to)
    {
        var middle = (from + to) / 2;
        var slice = middle < Places.Y ? 0 : middle <= Places.Z ? 1 : 2;
        var perUnit = (Uvs[slice + 1] - Uvs[slice]) / (Places[slice + 1] - Places[slice]);
        return (Uvs[slice] + ((from - Places[slice]) * perUnit), Uvs[slice] + ((to - Places[slice]) * perUnit));
    }

    private static SliceAxis Lay(Sprite sprite, Rect area, int axis, float before, float after, float scale)
    {
        var (min, max, bleed) = (area.Min[axis], area.Max[axis], sprite.Bleed);
        var whole = sprite.Size[axis] + (2 * bleed);
        var uvs = new Vector4(0, bleed + before, whole - bleed - after, whole) / whole;
        var places = new Vector4(min - (bleed * scale), min + (before * scale), max - (after * scale), max + (bleed * scale));
        return new SliceAxis(places, axis == 0 ? uvs : Vector4.One - uvs);
    }
}
