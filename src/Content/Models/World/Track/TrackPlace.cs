using Engine.Splines;

namespace Content.Models;

/// <summary>Where something lies on a track: how far along its spline, and how far to the right.</summary>
public readonly record struct TrackPlace(Spline Spline, float Distance, float Offset)
{
    /// <summary>Bends a point of a straight model that stands here, so that the model follows the track.</summary>
    public Point Bend(Point point)
    {
        var onTrack = Spline.Extended(Distance + (float)point.Z).At(new Vector2(Offset + (float)point.X, (float)point.Y));
        return Spline.Extended(Distance).ToLocal(onTrack) - Vector3.UnitX * Offset;
    }
}
