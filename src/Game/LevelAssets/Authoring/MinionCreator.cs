using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>Places mascots, each of which patrols from where it is put to <see cref="patrolPosX" />.</summary>
public sealed class MinionCreator : ItemCreator
{
    private const float QuarterTurn = 90;

    /// <summary>Without one the mascots stand still.</summary>
    public float? patrolPosX;

    /// <summary>Without one they keep their template's.</summary>
    public float? patrolSpeed;

    public void CreateMinion() => GetSelectedItem();

    public override void GetSelectedItem() => SelectRow();

    protected override void Place(SplinePositioner item, Spline along)
    {
        var mascot = item.RequireComponent<MinionItem>();
        (mascot.startPosX, mascot.patrolPosX) = (offsetX, patrolPosX ?? offsetX);
        mascot.patrolSpeed = patrolSpeed ?? mascot.patrolSpeed;
        item.RotationOffset = new(0, QuarterTurn * Math.Sign(mascot.patrolPosX - mascot.startPosX), 0);
        base.Place(item, along);
    }
}
