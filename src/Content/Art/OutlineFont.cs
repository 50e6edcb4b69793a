using System.Collections.Concurrent;
using Engine.UI;
using SkiaSharp;

namespace Content.Art;

/// <summary>
/// A TrueType file of <c>assets/fonts</c>, opened when it is first used. A character that no face has is left out.
/// </summary>
public sealed class OutlineFont(string file, OutlineFont? bold = null, OutlineFont? fallback = null) : Font
{
    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface> typeface =
        new(() => SKTypeface.FromData(SKData.CreateCopy(AssetFiles.ReadBytes($"fonts/{file}.ttf"))));
    private readonly ConcurrentDictionary<char, float> advances = [];
    private readonly ConcurrentDictionary<(char, char), float> kernings = [];
    private readonly ConcurrentDictionary<char, Task<GlyphField?>> renderingAhead = [];
    private float? capHeight;

    /// <inheritdoc />
    public override Font Bold => bold ?? this;

    /// <inheritdoc />
    public override float CapHeight => capHeight ??= Trace("H", MeasuringSize).TightBounds.Height / MeasuringSize;

    private KerningTable? Pairs => field ??= typeface.Value.TryGetTableData(KerningTable.Tag, out var table) ? new(table) : null;

    public bool Covers(char character) => FaceFor(character) is not null;

    /// <inheritdoc />
    public override float Advance(char character) =>
        advances.GetOrAdd(character, static (wanted, font) => font.FaceFor(wanted)?.Measure(wanted) ?? 0, this);

    /// <inheritdoc />
    public override float Kerning(char character, char next) =>
        kernings.GetOrAdd((character, next), static (pair, font) => font.MeasureKerning(pair.Item1, pair.Item2), this);

    /// <inheritdoc />
    public override GlyphField? Render(char character) =>
        renderingAhead.TryRemove(character, out var ahead) ? ahead.GetAwaiter().GetResult() : RenderNow(character);

    /// <summary>Starts rendering the characters of a text on other threads, for a screen that is about to show it.</summary>
    public void RenderAhead(string text)
    {
        foreach (var character in text.Distinct())
        {
#pragma warning disable RS0030 // No game state depends on when a glyph is ready.
            renderingAhead.GetOrAdd(character, static (wanted, font) => Task.Run(() => font.RenderNow(wanted)), this);
#pragma warning restore RS0030
        }
    }

    private GlyphField? RenderNow(char character)
    {
        using var outline = FaceFor(character)?.Trace(character.ToString(), DistanceField.TracingSize);
        return outline is null or { IsEmpty: true } ? null : DistanceField.Of(outline);
    }

    /// <summary>The outline of a line of text, starting at the origin on its baseline, with y down.</summary>
    public SKPath Trace(string text, float size)
    {
        using var font = At(size);
        return font.GetTextPath(text, SKPoint.Empty);
    }

    private float Measure(char character)
    {
        using var font = At(MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }

    private float MeasureKerning(char character, char next)
    {
        // The face's spaces are narrow as it is: kerned, they would run words together.
        if (character == ' ' || next == ' ')
            return 0;

        using var font = At(MeasuringSize);
        return (float)(Pairs?.Between(font.GetGlyph(character), font.GetGlyph(next)) ?? 0) / typeface.Value.UnitsPerEm;
    }

    private OutlineFont? FaceFor(char character)
    {
        using var font = At(MeasuringSize);
        return !char.IsControl(character) && font.ContainsGlyph(character) ? this : fallback?.FaceFor(character);
    }

    private SKFont At(float size) =>
        new(typeface.Value, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
