namespace Content.Models;

/// <summary>Flat outlines blown up like cushions, facing forward. Paint fades from the middle to the edge.</summary>
public static class Cushions
{
    /// <summary>Inflates an outline, given by its angle from 0 to 360, that can be seen whole from the origin.</summary>
    /// <param name="roundness">How far the outline relaxes into a circle towards the middle, which hides its creases.</param>
    public static Surface Cushion(
        this Sculptor s, Func<double, Point> outline, int corners, double thickness, Paint paint, double roundness = 0)
    {
        Point[] edge = [.. Enumerable.Range(0, corners).Select(i => outline(360.0 * i / corners))];
        var reach = edge.Average(point => point.Length);
        var rows = s.Steps(4.5, fewest: 2) * 2 + 1;
        return s.Surface(corners, rows, (column, row) =>
        {
            var latitude = 180.0 * row / (rows - 1);
            var outward = Wave.Sin(latitude);
            var point = edge[column].Towards(edge[column].Direction * reach, roundness * (1 - outward * outward));
            var colour = paint.At(outward * outward * edge[column].Length / reach * 0.8);
            return (point * outward + (0, 0, thickness * Wave.Cos(latitude)), colour);
        });
    }

    /// <summary>A puffy star with one point up. Thickness and waist are shares of the radius.</summary>
    public static Surface Star(
        this Sculptor s, Point centre, double radius, Paint paint, int points = 5, double thickness = 0.36, double waist = 0.5)
    {
        const double sharpness = 4.2;
        var perPoint = (radius * s.Scale * s.Detail) switch { > 0.9 => 16, > 0.42 => 8, > 0.2 => 4, _ => 2 };
        Point Corner(int i) => Point.Polar(90 + 180.0 * i / points, i % 2 == 0 ? 1.12 : waist);

        // Each corner is rounded by a weighted curve between the middles of its two edges.
        Point Outline(double degrees)
        {
            var position = degrees * points / 180 + 0.5;
            var i = (int)position;
            var t = position - i;
            var (entry, pull, exit) = ((1 - t) * (1 - t), sharpness * t * (1 - t), t * t);
            var (before, after) = (Corner(i).Towards(Corner(i - 1), 0.5), Corner(i).Towards(Corner(i + 1), 0.5));
            return (before * entry + Corner(i) * pull + after * exit) * (1 / (entry + pull + exit));
        }

        return s.At(centre).Scaled(radius).Cushion(Outline, points * perPoint, thickness, paint, roundness: 0.6);
    }

    /// <summary>
    /// A disc whose edge is scalloped into round lobes; <paramref name="notch"/> is their depth, as a share of the radius.
    /// </summary>
    public static Surface Rosette(this Sculptor s, int lobes, double radius, double notch, double thickness, Paint paint)
    {
        Point Outline(double degrees) =>
            Point.Polar(degrees + 90, radius * (1 - notch + notch * Math.Pow(Math.Abs(Wave.Cos(degrees * lobes / 2)), 0.7)));

        var perLobe = 2 * s.Steps(3.6 * Math.Sqrt(radius * s.Scale), fewest: 2);
        return s.Cushion(Outline, lobes * perLobe, thickness, paint, roundness: 0.8);
    }

    public static Surface Heart(this Sculptor s, Point centre, double radius, Paint paint)
    {
        static Point Outline(double a) => (
            0.75 * Math.Pow(Wave.Sin(a), 3) + 0.25 * Wave.Sin(a),
            (13 * Wave.Cos(a) - 5 * Wave.Cos(2 * a) - 2 * Wave.Cos(3 * a) - 0.6 * Wave.Cos(4 * a) + 2) / 16);

        var corners = radius * s.Scale * s.Detail > 0.4 ? 36 : 16;
        return s.At(centre).Scaled(radius).Cushion(Outline, corners, 0.42, paint, roundness: 0.6);
    }

    /// <summary>
    /// Cloth or skin with two sides. <paramref name="shape"/> is given the way across and the way down, from 0 to 1.
    /// </summary>
    /// <param name="bulge">Where the outer side lies from the middle of the cloth; the lining lies opposite.</param>
    public static Surface Sheet(
        this Sculptor s, int across, int down, Func<double, double, Point> shape, Point bulge, Paint outer, Paint lining) =>
        s.Surface(across * 2, down, (column, row) =>
        {
            var isOuter = column < across;
            var (u, v) = ((isOuter ? column : across * 2 - 1 - column) / (across - 1.0), row / (down - 1.0));
            var offset = bulge * ((isOuter ? 1 : -1) * (0.2 + 0.8 * Wave.Sin(180 * v)));
            return (shape(u, v) + offset, (isOuter ? outer : lining).At(v));
        });
}
