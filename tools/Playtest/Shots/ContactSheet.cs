using Content.Art;
using SkiaSharp;

namespace Playtest.Shots;

/// <summary>
/// Pictures side by side, each with its name below it. A long series fills several sheets, so that none is taller than common
/// image viewers open.
/// </summary>
internal static class ContactSheet
{
    private const int MostColumns = 6;
    private const int MostRows = 10;
    private const int Width = 360, Height = 640;
    private const int Gap = 8, CaptionHeight = 34, CaptionSize = 22;

    private static readonly SKColor Ground = new(0x10, 0x0C, 0x24);

    /// <summary>Saves the sheets as <c>NAME.png</c>, or as <c>NAME-1.png</c> and on when one does not hold them all.</summary>
    /// <returns>The paths of the sheets.</returns>
    public static List<string> Save(IReadOnlyList<string> pictures, string name)
    {
        var sheets = pictures.Chunk(MostColumns * MostRows).ToList();
        List<string> paths = sheets.Count <= 1 ? [$"{name}.png"] : [.. sheets.Select((_, index) => $"{name}-{index + 1}.png")];
        foreach (var (path, sheet) in paths.Zip(sheets.DefaultIfEmpty([])))
            SaveOne(sheet, path);
        return paths;
    }

    private static void SaveOne(IReadOnlyList<string> pictures, string path)
    {
        var rows = Math.Max(1, (int)Math.Ceiling((double)pictures.Count / MostColumns));
        var columns = Math.Max(1, (int)Math.Ceiling((double)pictures.Count / rows));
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
