/*
 * Draws the multiplier zones in proportion to their ranges and keeps the one under the cursor lit.
 * Add builds the frame, the strip and the slider, then attaches a MultiplierBar that reads the
 * slider's value in each late update. The slider goes back to the caller, whose menu moves it.
 * Zones, captions and lights share one index, so they must stay in the same order and number.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.MenuSystem;
using TamselGames.SoundSystem;

namespace Content.Screens.Menus;

/// <summary>The won menu's row of zones. It lights the one under the cursor, and ticks as the cursor meets the best.</summary>
internal sealed class MultiplierBar(Slider cursor, List<RectTransform> captions, List<Image> lights) : Component
{
    /// <summary>The last one ends beyond the cursor's range, so that the very end of the bar counts too.</summary>
    public static readonly IReadOnlyList<MultiplierRange> Zones = [new(22, 2), new(42, 3), new(58, 5), new(78, 3), new(101, 2)];

    private const int CursorRange = 100;
    /// <summary>
    /// The index of the ×5 zone in Zones, to be changed along with them. The colours are picked by
    /// distance from it, so three colours cover indexes 0 to 4 and a sixth zone would need a
    /// fourth.
    /// </summary>
    private const int BestZone = 2;
    private const float Width = 888;
    private const float Height = 128;
    private const float LitScale = 1.2f;

    private static readonly TextStyle ZoneStyle = TextStyles.Heading.Sized(62).Outlined(Palette.Ink, 0.06f);
    private static readonly Color[] ColorsFromTheBest = [Palette.Gold, Palette.Rgb(0xD8418F), Palette.Violet];

    private int litZone;

    public static Slider Add(SceneElement parent)
    {
        var frame = parent.AddImage(Surfaces.Framed(80, Palette.Night, Palette.Gold, 4)).Sized(Width + 32, Height + 32);
        var strip = frame.Named("Multipliers").AddBox("Zones", Width, Height).Masked(Height / 2);
        var (captions, lights) = (new List<RectTransform>(), new List<Image>());
        for (var index = 0; index < Zones.Count; index++)
        {
            var zone = AddZone(strip, index);
            lights.Add(zone.AddFill(Palette.White.WithAlpha(0.36f), Palette.White.WithAlpha(0.06f)));
            var (style, ink) = index == BestZone ? (TextStyles.Heading.Sized(76), Palette.Ink) : (ZoneStyle, Palette.White);
            captions.Add(zone.AddText($"×{Zones[index].multiplyAmount}", style, ink).Box);
        }

        // The rail is a child of the frame and not of the strip, whose mask would cut off the
        // cursor where it stands out above the zones.
        var handle = frame.AddBox("Rail", Width, Height).AddIcon(Trinkets.Cursor, 104).Top(-34);
        var slider = frame.Owner.Add(new Slider { Max = CursorRange, Handle = handle.Box, Interactable = false });
        frame.Owner.Add(new MultiplierBar(slider, captions, lights));
        return slider;
    }

    protected override void OnLateUpdate()
    {
        // Finds the first zone that ends above the value. A value of 22 is past the first zone and
        // lights the second, while 100 still falls in the last, which ends at 101. A value of 101
        // or more would run off the list.
        var lit = 0;
        while (Zones[lit].rangeEnd <= cursor.Value)
            lit++;

        // Compares with the zone of the previous update, so the tick comes once on entering and
        // not while the cursor stays.
        if (lit == BestZone && litZone != BestZone)
            ScreenSounds.Play(SoundType.Common.ButtonTick);

        litZone = lit;
        for (var index = 0; index < Zones.Count; index++)
        {
            lights[index].Enabled = index == lit;
            captions[index].LocalScale = new Vector3(index == lit ? LitScale : 1);
        }
    }

    private static Image AddZone(RectTransform strip, int index)
    {
        // Turns cursor units into widths, 8.88 for each. The second zone runs from 22 to 42, so
        // from 195.36 to 372.96, and is 171.6 wide after the gap of 6. The last end is cut to 100
        // to stay within the strip.
        var start = (index == 0 ? 0 : Zones[index - 1].rangeEnd) * Width / CursorRange;
        var end = Math.Min(Zones[index].rangeEnd, CursorRange) * Width / CursorRange;
        var color = ColorsFromTheBest[Math.Abs(index - BestZone)];
        var zone = strip.AddBox("Zone", end - start - 6, Height).Left((start + end) / 2);
        var face = zone.AddFill(Palette.Mix(color, Palette.White, 0.18f), color, Palette.Mix(color, Palette.Night, 0.08f));
        face.AddFill(Palette.Night.WithAlpha(0.2f)).Stretched(0, Height - 14, 0, 0);
        return face;
    }
}
