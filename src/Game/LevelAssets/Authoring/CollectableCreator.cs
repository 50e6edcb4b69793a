namespace TamselGames.Vantor;

/// <summary>Places tokens and whatever else is simply picked up.</summary>
public sealed class CollectableCreator : ItemCreator
{
    /// <summary>The row alternates between two templates, beginning with <see cref="other" />.</summary>
    public bool createAsDifferentOrder;

    public int other;

    public void CreateHorizontal()
    {
        GetSelectedItem();
        SetOffsetX();
    }

    public void CreateVertically() => GetSelectedItem();

    /// <summary>Tokens may stand on any spline, so there is nothing to check.</summary>
    public void CheckIsOnSpecificSpline()
    {
    }

    public override void GetSelectedItem()
    {
        SetItemService();
        EditSelectedItem(selected);
    }

    public void EditSelectedItem(int choice)
    {
        for (var i = 0; i < count; i++)
            SelectItem(!createAsDifferentOrder ? choice : int.IsOddInteger(i) ? selected : other, spline);
    }
}
