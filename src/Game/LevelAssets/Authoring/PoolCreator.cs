namespace TamselGames.Vantor;

/// <summary>Places one pool at a time.</summary>
public sealed class PoolCreator : ItemCreator
{
    public void CreateHorizontal() => GetSelectedItem();

    public void CreateVertically() => GetSelectedItem();

    public override void GetSelectedItem() => SelectItem(selected, spline);
}
