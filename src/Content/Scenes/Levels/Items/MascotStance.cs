using Content.Models;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// Stands a patrolling mascot on the track, since its item floats, and turns its face towards the runner as it walks.
/// A follower joins the formation instead.
/// </summary>
internal sealed class MascotStance : Component
{
    public const float ItemHeight = 2;

    private const float ShadowWidth = 2;
    private const float HalfTurn = 180;

    /// <summary>The share of its item's turn that the mascot makes.</summary>
    private const float TurnShare = 0.45f;

    private MinionItem? item;

    public static SceneObject CreateMascot(ZodiacType sign)
    {
        var visual = new SceneObject("Visual");
        var mascot = MascotModels.Create(sign, visual);
        mascot.Add(new FigureShadow(ShadowWidth));
        mascot.Add<MascotStance>();
        return visual;
    }

    protected override void OnCreate()
    {
        item = GetComponentInParent<MinionItem>();
        Enabled = item is not null;
        if (GetComponentInParent<Minion>() is { } follower)
            Owner.Add(new FollowerFormation(follower));
        if (item is null)
            return;

        Transform.LocalPosition = new(0, -ItemHeight / MascotModels.PickupScale, 0);
        OnUpdate();
        this.EnableOnlyNear();

        // Its steps cannot be seen from afar, and a level holds many mascots.
        GetComponentInChildren<Puppet>()?.EnableOnlyNear(PropSight.Radius);
    }

    protected override void OnUpdate()
    {
        var turn = item?.splinePositioner?.RotationOffset.Y ?? 0;
        Transform.LocalEulerAngles = new(0, HalfTurn - turn * (1 + TurnShare), 0);
    }
}
