using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>A designer's note of point values. The points in force come from the settings' points table.</summary>
public sealed class PointScriptable
{
    public float positiveBigCollectablePoint;
    public float negativeBigCollectablePoint;
    public float positiveCollectablePoint;
    public float negativeCollectablePoint;
    public float positiveGatePoint;
    public float negativeGatePoint;
    public float positivePoolPoint;
    public float negativePoolPoint;
}

/// <summary>An item that can be placed on a spline, under the name that level authors know it by.</summary>
public sealed record ItemTemplate(string Name, ITemplate<SplinePositioner> Template);

/// <summary>The items that the level-authoring tools offer.</summary>
public sealed class ItemListScriptable
{
    public List<ItemTemplate> items = [];
}
