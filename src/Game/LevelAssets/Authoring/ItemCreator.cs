using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>An entry of a creator's dropdown: a template's name and its index in the item list.</summary>
public readonly record struct DropdownEntry(string Name, int Index);

/// <summary>
/// For authoring: places a row of items along a spline, or across it. A level is being edited while its scene is built, so a
/// creator places until its first callback and never after.
/// </summary>
public abstract class ItemCreator : Component
{
    private const int MeasuringInterval = 5;

    public Spline? spline;
    public required ItemListScriptable itemList;

    /// <summary>The spline's length; 0 until measured.</summary>
    public float length;

    /// <summary>Where the next item goes along the spline.</summary>
    public float distance;

    /// <summary>Where the next item goes sideways, and how far above its template's own height.</summary>
    public float offsetX, offsetY;

    public float spacing;
    public int count;

    /// <summary>The row runs across the track instead of along it.</summary>
    public bool horizontal;

    /// <summary>How far sideways each item of a row along the track stands from the one before.</summary>
    public float shiftX;

    /// <summary>The sideways offset at which a row across the track begins.</summary>
    public float initialOffsetX;

    /// <summary>The index of the template that is chosen in the dropdown.</summary>
    public int selected;

    /// <summary>Takes the placed items.</summary>
    public ItemContainer? container;

    private ItemService? itemService;
    private bool isFirst;
    private bool isPlaying;

    public ItemService? ItemService => itemService;

    /// <summary>The template that was placed last.</summary>
    public ItemTemplate? SelectedItem { get; private set; }

    /// <summary>The copy that was placed last.</summary>
    public SplinePositioner? CurrentCollectable { get; private set; }

    /// <summary>Placing does not need the service, so there may be none.</summary>
    public virtual void SetItemService() => itemService ??= Tamsel.FindRegistered<ItemService>();

    /// <summary>Places the row.</summary>
    public abstract void GetSelectedItem();

    public virtual List<DropdownEntry> CreateDropdown() => AddItemsToDropdown(itemList.items);

    public virtual List<DropdownEntry> AddItemsToDropdown(IEnumerable<ItemTemplate> list) =>
        [.. list.Select((template, index) => new DropdownEntry(template.Name, index))];

    /// <summary>Places one copy of a template and moves on to the next place of the row.</summary>
    public virtual void SelectItem(int index, Spline? along)
    {
        if (isPlaying || along is null)
            return;

        if (!isFirst)
            (isFirst, initialOffsetX) = (true, offsetX);

        SelectedItem = itemList.items[index];
        CurrentCollectable = SelectedItem.Template.Instantiate(container?.Owner ?? Owner, item => Place(item, along));
        distance += horizontal ? 0 : spacing;
        offsetX += horizontal ? spacing : shiftX;
    }

    /// <summary>Goes back to where the row began sideways, ready for the next row.</summary>
    public virtual void SetOffsetX() => (isFirst, offsetX) = (false, initialOffsetX);

    public virtual void SetParent(IEnumerable<SplinePositioner> list, SceneElement parent)
    {
        foreach (var item in list)
            item.Transform.SetParent(parent.Owner.Transform);
    }

    /// <summary>A frame of editing. The spline is measured once, until <see cref="length" /> is set back to 0.</summary>
    public void OnEditFrame(int frame)
    {
        if (!isPlaying && frame % MeasuringInterval == 0 && spline is not null && length <= 0)
            length = spline.LengthBetween(0, 1);
    }

    protected virtual void Place(SplinePositioner item, Spline along)
    {
        (item.Spline, item.Distance) = (along, distance);
        item.Offset += new Vector2(offsetX, offsetY);
        item.Apply();
    }

    /// <summary>Places the chosen template <see cref="count" /> times.</summary>
    protected void SelectRow()
    {
        for (var i = 0; i < count; i++)
            SelectItem(selected, spline);
    }

    protected override void OnCreate() => isPlaying = true;
}
