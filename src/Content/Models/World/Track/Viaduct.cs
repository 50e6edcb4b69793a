/*
 * Builds one span of the viaduct around the road sections that sectionAt returns. Sculpt first
 * turns a pier from the sea up to the road at the span's middle, then lays a four-sided arch
 * surface from one end to the other. FromPier gives each row an angle, from which both the arch's
 * height and, through Along, its place on the span follow.
 */
namespace Content.Models;

/// <summary>The piers and arches that carry the track over the sea.</summary>
internal static class Viaduct
{
    private const int ArchSteps = 10;
    private const double ArchRise = 10;
    private const double Springing = -13;
    private const double Inset = 1.6;
    private const double PierDetail = 0.24;

    private static readonly Paint Pier = new(0x6850C0, 0xC8B0F0);
    private static readonly Paint Arch = new(0x9C84E0, 0xD0B8F4);

    /// <summary>A span is two half arches that spring from the pier in its middle, so a road may end with any span.</summary>
    public static void Sculpt(Sculptor s, Func<float, RoadSection> sectionAt, float from, float to)
    {
        var middle = sectionAt((from + to) / 2);
        var girth = Math.Clamp(middle.Width / (2 * Road.HalfWidth), 0.5, 1.2);
        // Negative, as heights count from the road: a road at 22 above a sea at -22 gives -44.
        var depth = WorldModel.SeaLevel - middle.Frame.Position.Y;
        s.At(middle.Frame, middle.Middle).Scaled(girth, 1, Math.Min(1, (to - from) / TrackChunk.Span + 0.3))
            .Detailed(PierDetail / s.Detail)
            .Lathe([(3.6, depth), (2.6, depth + 5), (2.1, depth / 2), (3, Springing + 1), (3.6, -2)], Pier);

        RoadSection[] sections = [.. Enumerable.Range(0, ArchSteps + 1).Select(i => sectionAt(float.Lerp(from, to, Along(i))))];
        s.Surface(4, sections.Length, (column, row) =>
        {
            var (section, isTop) = (sections[row], column < 2);
            // Lowest over the pier, -13 at 0 degrees, and highest at both ends, -2 at 90 degrees.
            var underside = Springing + (ArchRise + 1) * Wave.Sin(FromPier(row));
            var place = section.Beside(column is 0 or 3 ? -1 : 1, -Math.Min(Inset, section.Width / 3), isTop ? -1 : underside);
            return (place, Arch.At(isTop ? 1 : 0));
        });
    }

    private static double FromPier(int step) => Math.Abs(180.0 * step / ArchSteps - 90);

    /// <summary>
    /// Steps 0, 4, 5, 6 and 10 give about 0, 0.44, 0.5, 0.56 and 1.
    /// </summary>
    private static float Along(int step) =>
        (float)(0.5 + Math.Sign(2 * step - ArchSteps) * (0.5 - 0.46 * Wave.Cos(FromPier(step))));
}
