using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>Places gate pairs.</summary>
public sealed class GateCreator : ItemCreator
{
    public void CreateGate() => GetSelectedItem();

    public override void GetSelectedItem()
    {
        SetItemService();
        SelectRow();
    }
}

/// <summary>Places the gate pairs of a daily run.</summary>
public sealed class HoroscopeGateCreator : ItemCreator
{
    public void CreateHoroscopeGate() => GetSelectedItem();

    public override void GetSelectedItem() => SelectRow();
}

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

/// <summary>Places one pool at a time.</summary>
public sealed class PoolCreator : ItemCreator
{
    public void CreateHorizontal() => GetSelectedItem();

    public void CreateVertically() => GetSelectedItem();

    public override void GetSelectedItem() => SelectItem(selected, spline);
}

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
