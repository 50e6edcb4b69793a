using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>For authoring: lays its children out along a spline of their own, to make a shape of collectables.</summary>
public sealed class CustomItemShapesModifier : Component
{
    public ItemTemplate? selectedItem;
    public Spline? splineComputer;
    public int count;
    public float length;
    public SplinePositioner? currentCollectable;
    public float distance;

    public void CalculateLength() => length = splineComputer?.LengthBetween(0, 1) ?? length;

    /// <summary>Gives the shape's spline to every child that has none.</summary>
    public void AttachSplineComputer()
    {
        foreach (var positioner in OnChildren<SplinePositioner>().Where(positioner => positioner.Spline is null))
        {
            positioner.Spline = splineComputer;
            positioner.Apply();
        }
    }

    /// <summary>Leaves the children where they stand, so that the finished shape can be moved as one.</summary>
    public void RemoveSplinePositioners() => OnChildren<SplinePositioner>().ForEach(positioner => positioner.DestroyNow());

    public void Delete() => OnChildren<CollectableItem>().ForEach(item => item.Owner.DestroyNow());

    /// <summary>A shape is made of the children that it is given, so there is nothing to wait for.</summary>
    public Task Instantiate() => Task.CompletedTask;

    /// <summary>The hook for an author's change of a field. Every value is acceptable.</summary>
    public void Validate()
    {
    }

    private List<T> OnChildren<T>() where T : Component =>
        [.. Transform.Children.Select(child => child.GetComponent<T>()).OfType<T>()];
}
