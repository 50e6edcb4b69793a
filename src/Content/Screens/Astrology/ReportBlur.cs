using Content.Art;
using Content.Screens.Kit;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens;

/// <summary>The frosted glass over the report's text: over its lower lines, or over all of it.</summary>
internal static class ReportBlur
{
    private const float LinePitch = 54.6f;
    private const float Width = ReportPage.TextWidth;

    /// <summary>The lines that stay readable above the smaller blur take this much.</summary>
    private const float Readable = 30 + 3 * LinePitch;

    private static readonly Sprite Part = Frost(ReportPage.TextHeight - Readable, firstLine: LinePitch / 2);
    private static readonly Sprite Full = Frost(ReportPage.TextHeight, firstLine: LinePitch);

    public static CompatibilityReportBlurArea AddTo(SceneElement page)
    {
        var area = page.AddBox("Blur", Width, ReportPage.TextHeight).Top(ReportPage.TextLine, ReportPage.TextShift);
        List<Image> blurs = [area.AddImage(Part).Bottom(Part.Size.Y / 2), area.AddImage(Full)];
        return area.Owner.Add(new CompatibilityReportBlurArea
        {
            blurImages = blurs,
            lockImages = blurs.ConvertAll(blur => AddLock(area, blur)),
            unlockImages = [area.AddIcon(Trinkets.OpenPadlock, 96).Inactive()],
            fullBlurImageColor = Palette.Rgb(0xFFFAFC),
        });
    }

    private static Image AddLock(RectTransform area, Image blur)
    {
        var pill = area.AddImage(Surfaces.Pill, Palette.Locked).Sized(620, 116).Bottom(blur.Box.Size.Y / 2).Named("Lock");
        var row = pill.AddRow(12);
        row.AddIcon(Trinkets.Padlock, 84);
        row.AddText("Unlock the full result", TextStyles.Label.Sized(46));
        return pill;
    }

    // Words too soft to read. They are not the report's own, so that nothing can be made out.
    private static Sprite Frost(float height, float firstLine) => new Picture(Width, height) { Bleed = 8 }.Paint(paint =>
    {
        var lengths = new Rng(seed: 5);
        paint.Fill(Paths.Box(0, 0, Width + 8, height, 28), Palette.White);
        for (var y = firstLine - height / 2; y < height / 2 - LinePitch / 2; y += LinePitch)
        {
            for (float x = 24 - Width / 2, word = 120; x + word < Width / 2 - 24; x += word + 20, word = lengths.Range(44f, 150f))
                paint.Blur(Paths.Pill(x + word / 2, y, word, 20), Palette.Ink.WithAlpha(0.42f), 8);
        }
    });
}
