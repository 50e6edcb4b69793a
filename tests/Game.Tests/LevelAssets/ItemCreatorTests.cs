/*
 * Checks the level editor's helper that places rows of items along a spline. Edit instantiates a
 * creator and runs the given changes while it still counts as being edited; once Edit has
 * returned, the creator is in play. Placed then reads the children back as name, X and Z.
 */
using Engine.Splines;
using TamselGames.Vantor;

namespace Game.Tests.LevelAssets;

public sealed class ItemCreatorTests
{
    /// <summary>
    /// Straight along Z, so a distance on the track reads directly as Z and a sideways offset as X.
    /// </summary>
    private readonly Spline line = new(Vector3.Zero, new Vector3(0, 0, 100));

    [Fact]
    public void A_row_along_the_track_alternates_beginning_with_the_other_template()
    {
        using var host = new TestHost();

        var creator = Edit(row =>
        {
            (row.distance, row.spacing, row.offsetX, row.shiftX, row.count) = (10, 5, -1, 1, 4);
            (row.createAsDifferentOrder, row.selected, row.other) = (true, 0, 1);
            row.CreateVertically();
        });

        // Offsets grow by shiftX, -1, 0, 1, 2, while distances grow by spacing from 10 to 25. The
        // template at index other comes first.
        Assert.Equal([("B", -1, 10), ("A", 0, 15), ("B", 1, 20), ("A", 2, 25)], Placed(creator));
    }

    [Fact]
    public void A_row_across_the_track_goes_back_to_its_first_offset_for_the_next()
    {
        using var host = new TestHost();

        var creator = Edit(row =>
        {
            (row.horizontal, row.distance, row.spacing, row.offsetX, row.count) = (true, 10, 3, -2, 2);
            row.CreateHorizontal();
            // Moves on without resetting offsetX: the first row reached -2 + 3 = 1, and the next
            // must begin at -2 again.
            row.distance = 20;
            row.CreateHorizontal();
        });

        Assert.Equal([("A", -2, 10), ("A", 1, 10), ("A", -2, 20), ("A", 1, 20)], Placed(creator));
    }

    [Fact]
    public void The_spline_is_measured_on_every_fifth_frame_of_editing_and_nothing_is_placed_during_play()
    {
        using var host = new TestHost();
        var creator = Edit(row =>
        {
            // Frame 4 is no multiple of five, so the length is still unmeasured; frame 5 measures
            // it.
            row.OnEditFrame(4);
            Assert.Equal(0, row.length);
            row.OnEditFrame(5);
        });

        creator.count = 3;
        // Called after Edit has returned, hence during play, where it must place nothing despite a
        // count of 3.
        creator.CreateVertically();

        Assert.Equal(100, creator.length, precision: 2);
        Assert.Empty(Placed(creator));
    }

    private static ItemTemplate Item(string name) => new(name, Template.Of(() => new SceneObject(name).Add<SplinePositioner>()));

    /// <summary>
    /// Rounded to two decimals so that the tuples can be compared exactly despite floating-point
    /// error.
    /// </summary>
    private static List<(string, double, double)> Placed(Component creator) =>
        [.. creator.Transform.Children
            .Select(item => (item.Owner.Name, Math.Round(item.Position.X, 2), Math.Round(item.Position.Z, 2)))];

    private CollectableCreator Edit(Action<CollectableCreator> edit) => Template.Of(() =>
        new SceneObject("Row").Add(new CollectableCreator { spline = line, itemList = new() { items = [Item("A"), Item("B")] } }))
        .Instantiate(null, edit);
}
