/*
 * Builds round shapes and boxes by handing Sculptor.Surface a grid size and a function that
 * answers the place and paint for a column and row. The function is kept and runs only when the
 * surface is tessellated, so a profile array passed in must not be changed afterwards. Columns go
 * once round without repeating the first, because Surface joins the last one to it. Lathe, Gem and
 * Ring share Revolve, while the others lay out their own grids.
 */
namespace Content.Models;

/// <summary>Shapes that are round about their upright axis, and the rounded box. Paint fades from bottom to top.</summary>
public static class Solids
{
    public static Surface Ball(this Sculptor s, Point centre, double radius, Paint paint) =>
        s.Egg(centre, (radius, radius, radius), paint);

    /// <summary>An ellipsoid.</summary>
    public static Surface Egg(this Sculptor s, Point centre, Point radii, Paint paint)
    {
        var columns = Math.Max(6, s.Segments(Math.Max(radii.X, Math.Max(radii.Y, radii.Z))));
        var rows = Math.Max(4, columns * 6 / 10 + 1);
        // Flat facets cut inside the true ellipsoid, so the solid given to Filling shrinks by the
        // cosine of half a step each way. With 20 columns and 13 rows that is cos 9° times cos
        // 7.5°, about 0.98. At full size it would stick out through the facets and hide triangles
        // that can be seen.
        var flatSidesCutTo = Wave.Cos(180.0 / columns) * Wave.Cos(90.0 / (rows - 1));
        return s.Surface(columns, rows, (column, row) =>
            {
                var latitude = 180.0 * row / (rows - 1);
                var unit = Point.Compass(360.0 * column / columns, Wave.Sin(latitude), -Wave.Cos(latitude));
                return (centre + unit.Vector * radii.Vector, paint.At(0.5 + 0.5 * unit.Y));
            })
            .Shading(centre, Math.Min(radii.X, Math.Min(radii.Y, radii.Z)))
            .Filling(centre, radii * flatSidesCutTo);
    }

    /// <summary>A low, open-backed dome that faces forward: an eye, a cheek, a spot. A fraction of an egg's triangles.</summary>
    public static Surface Spot(this Sculptor s, Point centre, Point radii, Paint paint)
    {
        var columns = Math.Max(6, s.Segments(Math.Max(radii.X, radii.Y) * 1.5));
        // Row 0 shrinks to a point and the last row is the rim, so two rows make a plain cone. A
        // third adds a ring at 45 degrees.
        var rows = columns > 10 ? 3 : 2;
        return s.Surface(columns, rows, (column, row) =>
        {
            var latitude = 90.0 * row / (rows - 1);
            var unit = Point.Polar(360.0 * column / columns, Wave.Sin(latitude), Wave.Cos(latitude));
            return (centre + unit.Vector * radii.Vector, paint.At(0.5 + 0.5 * unit.Y));
        });
    }

    /// <summary>A smooth profile of (radius, height) points, turned about the upright axis.</summary>
    public static Surface Lathe(this Sculptor s, Point[] profile, Paint paint)
    {
        var widest = profile.MaxBy(point => point.X);
        var height = profile.Max(point => point.Y) - profile.Min(point => point.Y);
        // Every span of the profile gets the same whole number of steps: 5 points at detail 1 give
        // 4 * 3 + 1 = 13 rows.
        var rows = (profile.Length - 1) * s.Steps(3.2, fewest: 1) + 1;
        return s.Revolve(s.Segments(widest.X), rows, along => Point.OnCurve(profile, along), paint)
            .Shading((0, widest.Y), Math.Min(widest.X, height / 2) * 0.9);
    }

    /// <summary>A cut stone: a straight-edged profile of (radius, height) points with flat faces.</summary>
    public static Surface Gem(this Sculptor s, int sides, Point[] profile, Paint paint) =>
        s.Revolve(sides, profile.Length, along => profile[(int)Math.Round(along * (profile.Length - 1))], paint).Faceted();

    /// <summary>A level torus.</summary>
    public static Surface Ring(this Sculptor s, Point centre, double radius, double thickness, Paint paint) =>
        s.At(centre).Revolve(
            s.Segments(radius) + 4,
            s.Segments(thickness * 0.6) + 1,
            along => Point.Polar(360 * along + 180, thickness) + (radius, 0),
            paint.At(0.5));

    /// <summary>A box of the given half-sizes whose edges are rounded by <paramref name="edge"/>.</summary>
    public static Surface Box(this Sculptor s, Point centre, Point halfSize, double edge, Paint paint)
    {
        var perCorner = s.Detail > 0.8 ? 4 : 3;
        var rows = perCorner * 2 + 2;
        // The edge must not exceed the smallest half-size, or the corner pivots change sides and
        // the box folds through itself.
        var inner = halfSize - (edge, edge, edge);
        return s.Surface(perCorner * 4, rows, (column, row) =>
        {
            var isTop = row > perCorner;
            var upward = isTop ? 1 : -1;
            var colour = paint.At(isTop ? 1 : 0);
            if (row == 0 || row == rows - 1)
            {
                return (centre + (0, halfSize.Y * upward), colour);
            }

            var (corner, step) = Math.DivRem(column, perCorner);
            // Lower rows run from 0 to 90 degrees, upper ones from 90 to 180. With 4 per corner,
            // rows 4 and 5 both get 90 but use pivots of different height, which leaves the
            // upright wall between them.
            var latitude = 90.0 * (row - (isTop ? 2 : 1)) / (perCorner - 1);
            var rounding = Point.Compass(90 * (corner + step / (perCorner - 1.0)), Wave.Sin(latitude), -Wave.Cos(latitude));
            var pivot = new Point(corner < 2 ? inner.X : -inner.X, inner.Y * upward, corner is 0 or 3 ? inner.Z : -inner.Z);
            return (centre + pivot + rounding * edge, colour);
        });
    }

    /// <summary>
    /// Needs at least two rows, since the way along is divided by rows - 1. Rows do not wrap as
    /// columns do, so Ring closes its tube with a profile that ends where it began.
    /// </summary>
    private static Surface Revolve(this Sculptor s, int columns, int rows, Func<double, Point> profile, Paint paint) =>
        s.Surface(columns, rows, (column, row) =>
        {
            var along = row / (rows - 1.0);
            var point = profile(along);
            return (Point.Compass(360.0 * column / columns, point.X, point.Y), paint.At(along));
        });
}
