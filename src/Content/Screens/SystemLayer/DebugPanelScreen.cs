/*
 * Builds a card with the panel's categories, a scrolling list of the current page's options and a
 * notice line. OptionRows makes the rows and writes to the notice. The component itself only ties
 * OptionRows.Refresh to the panel's Refreshing event, which is what brings the options' values
 * into the rows after they are built.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using Platform.DebugPanel;

namespace Content.Screens.SystemLayer;

/// <summary>The debug panel: a dark card no taller than its options need, so that the game stays within reach.</summary>
internal sealed class DebugPanelScreen(OptionsPanel panel, OptionRows rows) : Component
{
    private const float CardWidth = 1000;
    private const float TallestList = 1000;

    public static SceneObject Build(OptionsPanel panel, int sortingOrder)
    {
        var canvas = Pieces.NewCanvas("Debug panel", sortingOrder);
        // The height starts at 0 and is fitted to the content; the pivot on the top edge makes the
        // card grow downwards.
        var card = canvas.AddDarkCard(CardWidth, 0).Pivoted(0.5f, 1).Top(90);
        card.Owner.Add(new StackLayout { Spacing = 4, Padding = new Vector2(0, 34), Fit = CanvasAxes.Vertical });
        card.AddRibbon("Debug", 360);
        card.AddCloseButton().Clicked += () => panel.IsOpen = false;
        card.AddBox("Below the ribbon", 0, 56);
        new ChoiceGrid(card, panel.Categories, OptionRows.Width, name => panel.Category = name).Light(panel.Category);

        var list = card.AddScrollList(OptionRows.Width + 2 * Scrolling.BarRoom, 0, gap: 12);
        // The list is as tall as its rows up to TallestList, and scrolls beyond that.
        list.Owner.Add(new SizeFitter { Content = list.Content, Fit = CanvasAxes.Vertical, MaxSize = new(TallestList) });
        var notice = card.AddParagraph("", TextStyles.Caption.Sized(38), Palette.Peach, CardWidth - 200, height: 52);
        notice.ReadsTags = false;

        var rows = new OptionRows(list.Content, panel, notice);
        foreach (var option in panel.Page)
            rows.Add(option);

        canvas.Owner.Add(new DebugPanelScreen(panel, rows));
        return canvas.Owner;
    }

    /// <summary>
    /// Subscribed only while enabled; the matching removal keeps the panel from refreshing rows
    /// that are hidden or gone.
    /// </summary>
    protected override void OnEnable() => panel.Refreshing += rows.Refresh;

    protected override void OnDisable() => panel.Refreshing -= rows.Refresh;
}
