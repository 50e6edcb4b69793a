/*
 * Tests the fonts in two ways: the kerning of chosen letter pairs in four weights, and rendered
 * distance fields against the traced outlines of the same glyphs.
 */
using Content.Art;
using Engine.UI;

namespace Content.Tests.Art;

public sealed class FontTests
{
    [Theory]
    [InlineData("To", true)]
    [InlineData("AV", true)]
    [InlineData("Yo", true)]
    [InlineData("HH", false)]
    [InlineData(" V", false)]
    [InlineData("T♌", false)]
    public void Letters_that_leave_a_hole_between_them_are_drawn_together(string pair, bool isKerned)
    {
        // A pair without kerning must give exactly 0, since both ends of its range are 0.
        foreach (var font in new[] { Fonts.Regular, Fonts.Medium, Fonts.SemiBold, Fonts.Bold })
            Assert.InRange(font.Kerning(pair[0], pair[1]), isKerned ? -0.2f : 0, isKerned ? -0.02f : 0);
    }

    [Fact]
    public void A_distance_field_is_solid_where_the_glyph_is_and_empty_elsewhere()
    {
        // The font builds these from strokes that overlap, and some have holes.
        foreach (var character in "tAB8&x@é♌")
        {
            var field = Fonts.Bold.Render(character)!;
            // Bold renders the zodiac sign too, but its outline comes from Symbols, so this also
            // covers the fallback between the fonts.
            using var outline = (character == '♌' ? Fonts.Symbols : Fonts.Bold).Trace($"{character}", GlyphAtlas.PixelsPerEm);
            for (var pixel = 0; pixel < field.Distances.Length; pixel++)
            {
                // Finds the pixel's centre in outline coordinates: in a field 10 wide, index 25 is
                // column 5 of row 2.
                var (x, y) = (field.Left + pixel % field.Width + 0.5f, pixel / field.Width - field.Top + 0.5f);
                var around = Enumerable.Range(0, 8).Select(way => Paths.OnCircle(way * 45, 1));
                var covered = around.Count(step => outline.Contains(x + step.X, y + step.Y));
                var distance = field.Distances[pixel];
                // Only a pixel whose eight neighbouring points agree is judged; at an edge they
                // differ, and any value passes.
                Assert.True(covered switch { 0 => distance < 124, 8 => distance > 131, _ => true }, $"'{character}' at {x}, {y}");
            }
        }
    }
}
