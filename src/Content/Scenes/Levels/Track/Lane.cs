/*
 * Turns rows of level data into items along a spline. For each row, a creator is picked by the
 * item list that holds the row's template, attached to the container's owner, filled in, triggered
 * and destroyed again. The lane's start and middle are added to the row's own distance and
 * sideways offset, so rows can be written relative to a section or a stair.
 */
using Engine.Splines;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>A place on a spline from which rows count their distances and offsets. Each row is placed by a creator.</summary>
internal sealed class Lane(Spline spline, float start, float middle = 0)
{
    /// <summary>Answers the new items.</summary>
    /// <exception cref="InvalidDataException">A row names a template that there is not.</exception>
    public List<Transform> Place(IEnumerable<ItemRow> rows, ItemContainer container)
    {
        // The new items are told by position, as the children after this count, which holds only
        // while creators append to the container.
        var before = container.Transform.Children.Count;
        foreach (var row in rows)
            Place(row, container);

        return [.. container.Transform.Children.Skip(before)];
    }

    private static ItemCreator CreatorFor(ItemRow row)
    {
        var list = ItemTemplates.ListOf(row.Template) ?? throw Unknown(row.Template);
        if (list == ItemTemplates.Gates)
            return new GateCreator { itemList = list };
        if (list == ItemTemplates.DailyGates)
            return new HoroscopeGateCreator { itemList = list };
        if (list == ItemTemplates.Pools)
            return new PoolCreator { itemList = list };
        if (list == ItemTemplates.Mascots)
            return new MinionCreator { itemList = list, patrolPosX = row.PatrolX, patrolSpeed = row.Speed };

        var creator = new CollectableCreator { itemList = list, createAsDifferentOrder = row.Alternating is not null };
        // Without an alternating template, the second choice is the row's own.
        creator.other = Choose(creator, row.Alternating ?? row.Template);
        return creator;
    }

    private static int Choose(ItemCreator creator, string template) =>
        creator.CreateDropdown().Find(entry => entry.Name == template) is { Name: not null } chosen
            ? chosen.Index
            : throw Unknown(template);

    private static InvalidDataException Unknown(string template) => new($"A row cannot place \"{template}\".");

    private void Place(ItemRow row, ItemContainer container)
    {
        var creator = container.Owner.Add(CreatorFor(row));
        (creator.container, creator.spline, creator.selected) = (container, spline, Choose(creator, row.Template));
        (creator.distance, creator.offsetX, creator.offsetY) = (start + row.Distance, middle + row.OffsetX, row.OffsetY);
        (creator.count, creator.spacing, creator.horizontal) = (row.Count, row.Spacing, row.Horizontal);
        // Spreads the sideways travel over the gaps between items: five items from -2 to 2 shift
        // by 4 / 4 = 1 each. A single item has no gap, and the floor of 1 avoids a division by
        // zero.
        creator.shiftX = (row.LastX() - row.OffsetX) / Math.Max(1, row.Count - 1);

        for (var presses = creator is PoolCreator ? row.Count : 1; presses > 0; presses--)
            creator.GetSelectedItem();

        creator.DestroyNow();
    }
}
