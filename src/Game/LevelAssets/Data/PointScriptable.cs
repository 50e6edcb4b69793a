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
