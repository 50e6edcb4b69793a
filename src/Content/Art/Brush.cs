/*
 * Turns colours and gradients into Skia shaders, so that painting code handles just one kind of
 * brush.
 */
using SkiaSharp;

namespace Content.Art;

/// <summary>What a shape is painted with: one colour, or a gradient through evenly spaced colours.</summary>
public readonly record struct Brush(SKShader Shader)
{
    /// <summary>
    /// Lets a plain Color be passed wherever a Brush is expected.
    /// </summary>
    public static implicit operator Brush(Color color) => new(SKShader.CreateColor(ToSkia(color)));

    /// <summary>
    /// Three colours from -64 to 64 lie at -64, 0 and 64. Beyond the ends, the end colours carry
    /// on.
    /// </summary>
    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    public static Brush Horizontal(float left, float right, params Color[] colors) => Linear(new(left, 0), new(right, 0), colors);

    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    private static Brush Linear(SKPoint from, SKPoint to, Color[] colors) =>
        new(SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
