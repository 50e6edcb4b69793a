namespace Content.Models;

/// <summary>
/// Shapes drawn along a path, with rounded ends. Paint fades from root to tip. <c>flat</c> squeezes the cross-section in the
/// direction <c>facing</c> (forward unless given).
/// </summary>
public static class Tubes
{
    private const double Thinnest = 0.004;
    private const double ThinnestThatShades = 0.06;

    /// <summary>A smooth tube through <paramref name="path"/>, tapering through <paramref name="radii"/>.</summary>
    public static Surface Tube(this Sculptor s, Point[] path, double[] radii, Paint paint, double flat = 1, Point? facing = null)
    {
        var spans = Math.Max(path.Length, radii.Length) - 1;
        var steps = spans == 1 ? 1 : s.Steps(spans * 3.4, fewest: spans);
        return s.Sweep(along => Point.OnCurve(path, along), Taper(radii), paint.At, steps, flat, facing);
    }

    /// <summary>A tube with growth rings: a horn, a scaly tail.</summary>
    public static Surface RibbedTube(this Sculptor s, Point[] path, double[] radii, Paint paint, int ribs)
    {
        var taper = Taper(radii);
        double Rib(double along) => Wave.Cos(360 * along * ribs);
        return s.Sweep(
            along => Point.OnCurve(path, along),
            along => taper(along) * (1 + 0.04 * Rib(along)),
            along => paint.At(along).Darker(0.13 - 0.13 * Rib(along)),
            ribs * (s.Detail > 1.4 ? 6 : 2));
    }

    /// <summary>A pointed blade: a leaf, a lock of hair, a flame. <paramref name="bend"/> pushes its middle aside.</summary>
    public static Surface Leaf(
        this Sculptor s, Point root, Point tip, double width, Paint paint,
        Point bend = default, double flat = 0.4, Point? facing = null) =>
        s.Blade(root, tip, bend, t => width * Swell(t, shift: 0.8, fullness: 0.8), paint, flat, facing);

    /// <summary>A blade that is widest near its round tip: a petal, a feather, a fin.</summary>
    public static Surface Petal(
        this Sculptor s, Point root, Point tip, double width, Paint paint,
        Point bend = default, double flat = 0.4, Point? facing = null) =>
        s.Blade(root, tip, bend, t => width * Swell(t, shift: 1.35, fullness: 0.55), paint, flat, facing);

    /// <summary>The general tube: centre, radius and colour are functions of the way along, from 0 to 1.</summary>
    public static Surface Sweep(
        this Sculptor s,
        Func<double, Point> path,
        Func<double, double> radius,
        Func<double, Paint> colour,
        int steps,
        double flat = 1,
        Point? facing = null)
    {
        var hoops = new Hoop[steps + 1];
        var thin = facing ?? Point.Forward;
        for (var i = 0; i <= steps; i++)
        {
            var along = i / (double)steps;
            var ahead = (path(Math.Min(1, along + 0.01)) - path(Math.Max(0, along - 0.01))).Direction;
            thin -= ahead * Vector3.Dot(thin.Vector, ahead.Vector);
            thin = (thin.Length < 0.01 ? ahead.Cross((1, 0.1)) : thin).Direction;
            hoops[i] = new Hoop(path(along), ahead, thin, Math.Max(radius(along), Thinnest), colour(along));
        }

        Hoop[] rows = [.. Cap(s, hoops[0], -1).Reverse(), .. hoops, .. Cap(s, hoops[^1], 1)];
        var columns = (s.Segments(hoops.Max(hoop => hoop.Radius) * (flat < 0.7 ? 0.6 : 0.85)) + 1) / 2 * 2;
        var surface = s.Surface(
            columns, rows.Length, (column, row) => (rows[row].At(360.0 * column / columns, flat), rows[row].Colour));
        Point? last = null;
        foreach (var hoop in hoops.Where(hoop => hoop.Radius > ThinnestThatShades))
        {
            if (last is not { } previous || (hoop.Centre - previous).Length > hoop.Radius * 1.4)
            {
                surface.Shading(hoop.Centre, hoop.Radius * Math.Sqrt(flat) * 0.85);
                last = hoop.Centre;
            }
        }

        return surface;
    }

    private static Func<double, double> Taper(double[] radii)
    {
        Point[] curve = [.. radii.Select(radius => new Point(radius, 0))];
        return along => curve.Length == 1 ? radii[0] : Point.OnCurve(curve, along).X;
    }

    private static double Swell(double along, double shift, double fullness) =>
        0.06 + 0.94 * Math.Pow(Math.Max(0, Wave.Sin(180 * Math.Pow(along, shift))), fullness);

    private static Surface Blade(
        this Sculptor s, Point root, Point tip, Point bend, Func<double, double> width, Paint paint, double flat, Point? facing)
    {
        // The outline turns fastest at the two ends, so that is where the steps crowd.
        static double Crowd(double along) => 0.5 - 0.5 * Wave.Cos(180 * along);
        Point Spine(double t) => root.Towards(tip, t) + bend * (4 * t * (1 - t));
        return s.Sweep(
            along => Spine(Crowd(along)),
            along => width(Crowd(along)),
            along => paint.At(Wave.Step(0.15, 0.9, along)),
            s.Steps(8, fewest: 4),
            flat,
            facing);
    }

    private static IEnumerable<Hoop> Cap(Sculptor s, Hoop end, int direction)
    {
        var count = (end.Radius * s.Scale * s.Detail) switch { > 0.2 => 3, > 0.05 => 2, _ => 1 };
        return Enumerable.Range(1, count).Select(i => end with
        {
            Centre = end.Centre + end.Ahead * (direction * end.Radius * Wave.Sin(90.0 * i / count)),
            Radius = end.Radius * Wave.Cos(90.0 * i / count),
        });
    }

    private readonly record struct Hoop(Point Centre, Point Ahead, Point Thin, double Radius, Paint Colour)
    {
        public Point At(double degrees, double flat) =>
            Centre + Ahead.Cross(Thin) * (Radius * Wave.Cos(degrees)) + Thin * (Radius * flat * Wave.Sin(degrees));
    }
}
