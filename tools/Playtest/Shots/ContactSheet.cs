using Content.Art;
using SkiaSharp;

namespace Playtest.Shots;

/// <summary>Pictures side by side, each with its name below it.</summary>
internal static class ContactSheet
{
    private const int MostColumns = 6;
    private const int Width = 360, Height = 640;
    private const int Gap = 8, CaptionHeight = 34, CaptionSize = 22;

    private static readonly SKColor Ground = new(0x10, 0x0C, 0x24);

    public static void Save(IReadOnlyList<string> pictures, string path)
    {
        var rows = (int)Math.Ceiling((double)pictures.Count / MostColumns);
        var columns = (int)Math.Ceiling((double)pictures.Count / rows);
        using var sheet = new SKBitmap(Gap + columns * (Width + Gap), Gap + rows * (Height + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Ground);
        foreach (var (index, picture) in pictures.Index())
        {
            canvas.ResetMatrix();
            canvas.Translate(Gap + index % columns * (Width + Gap), Gap + index / columns * (Height + CaptionHeight));
            Draw(canvas, picture);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static void Draw(SKCanvas canvas, string picture)
    {
        using var image = SKImage.FromEncodedData(picture);
        canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));

        using var caption = Fonts.Medium.Trace(Path.GetFileNameWithoutExtension(picture), CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate((Width - caption.Bounds.Width) / 2, Height + CaptionSize);
        canvas.DrawPath(caption, ink);
    }
}
