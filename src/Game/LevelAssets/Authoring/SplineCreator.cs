namespace TamselGames.Vantor;

/// <summary>Places one piece of the path, such as a wall, at a time.</summary>
public sealed class SplineCreator : ItemCreator
{
    public void CreateSpline() => GetSelectedItem();

    public override void GetSelectedItem()
    {
        SetItemService();
        SelectItem(selected, spline);
    }
}
