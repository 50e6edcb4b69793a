namespace Content.Models;

/// <summary>The Super stage's wings. Each operation sculpts the right wing of the sculptor that it is given.</summary>
internal static class Wings
{
    private static readonly Point[] Bone = [(0, 0), (0.66, 0.25), (1.25, 0.78), (1.6, 1.4)];

    /// <summary>A sculptor at the shoulder blade, on a joint that beats.</summary>
    public static Sculptor WingRoot(this Sculptor side, double height = 1.35) =>
        side.At((0.22, height, -0.52)).Joint("Wing", Point.Origin, Motions.Wing).Glossy(0.3).Glowing(0.3);

    /// <summary>Two rows of round feathers, or of pointed tongues that curl like flames.</summary>
    public static void FeatheredWing(this Sculptor root, Paint paint, bool isPointed = false)
    {
        const int flightFeathers = 7;
        const int coverts = 5;
        var tip = root.Joint("Wing tip", Point.OnCurve(Bone, 0.45), Motions.WingTip);
        for (var i = 0; i < flightFeathers; i++)
        {
            var along = i / (flightFeathers - 1.0);
            var (quill, angle) = (Point.OnCurve(Bone, 0.15 + 0.68 * along), -66 + 116 * along);
            var (from, to) = (quill - Point.Polar(angle, 0.2), quill + Point.Polar(angle, 0.9 + 0.5 * along));
            var half = along < 0.45 ? root : tip;
            _ = isPointed
                ? half.Leaf(from, to, 0.23, paint, Point.Polar(angle - 90, 0.17), flat: 0.3)
                : half.Petal(from, to, 0.235, paint, Point.Polar(angle - 90, 0.06), flat: 0.3);
        }

        for (var i = 0; i < coverts; i++)
        {
            var along = i / (coverts - 1.0);
            var (quill, angle) = (Point.OnCurve(Bone, 0.08 + 0.66 * along), -40 + 88 * along);
            var (from, to) = (quill - Point.Polar(angle, 0.28), quill + Point.Polar(angle, 0.55 + 0.3 * along));
            (along < 0.55 ? root : tip).Petal(from, to, 0.21, paint.To(paint.At(0.25)), flat: 0.7);
        }
    }

    /// <summary>Skin stretched between five ribs that end in pearls.</summary>
    public static void WebbedWing(this Sculptor root, Paint web, Paint ribs)
    {
        const int bays = 4;
        static Point Edge(double along) => Point.Polar(-28 + 78 * along, 1.5 + 1.05 * along);
        static Point Skin(double along, double outward) =>
            Edge(along) * (outward * (1 - 0.16 * Math.Abs(Wave.Sin(180 * bays * along))));

        root.Sheet(bays * 6 + 1, 5, Skin, (0, 0, 0.06), web, web);
        for (var i = 0; i <= bays; i++)
        {
            var end = Edge(i / (double)bays);
            root.Tube([Point.Origin, end], [0.085, 0.04], ribs);
            root.Glowing(0.7).Ball(end, 0.09, Paints.White);
        }
    }
}
