/*
 * Lays out names as buttons in rows of three and calls back with the name that was tapped. A tap
 * does not light anything by itself: the owner calls Light with the current choice, so the grid
 * shows the owner's state and keeps none of its own.
 */
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;

namespace Content.Screens.SystemLayer;

/// <summary>Rows of small named buttons, of which the chosen one is lit.</summary>
internal sealed class ChoiceGrid
{
    private const int Columns = 3;
    private const float CellHeight = 76;
    private const float Gap = 10;

    private static readonly Color Unlit = Palette.Lilac.WithAlpha(0.16f);

    private readonly List<(Image Ground, Label Name)> cells = [];

    public ChoiceGrid(SceneElement parent, IEnumerable<string> names, float width, Action<string> choose)
    {
        // Three cells and the two gaps between them fill the width exactly: 850 gives cells of
        // about 276.7.
        var cellWidth = ((width + Gap) / Columns) - Gap;
        var grid = parent.AddColumn(Gap).With(column => column.CrossAlignment = Alignment.Start);
        foreach (var line in names.Chunk(Columns))
        {
            var row = grid.AddRow(Gap);
            foreach (var name in line)
            {
                var ground = row.AddInset(cellWidth, CellHeight, Unlit, radius: 24).Named(name);
                ground.Owner.Add(new Button()).Clicked += () => choose(name);
                cells.Add((ground, ground.AddText(name, TextStyles.Label.Sized(38), maxWidth: cellWidth - 2 * Gap)));
            }
        }
    }

    /// <summary>
    /// Matches by the label's text, case included. A null or unknown name leaves all cells unlit.
    /// </summary>
    public void Light(string? chosen)
    {
        foreach (var (ground, name) in cells)
            (ground.Color, name.Color) = name.Text == chosen ? (Palette.Gold, Palette.Ink) : (Unlit, Palette.Cream);
    }
}
