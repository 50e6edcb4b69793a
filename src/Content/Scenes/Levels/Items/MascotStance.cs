using Content.Models;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// Stands a patrolling mascot on the track, since its item floats, and turns its face towards the runner as it walks.
/// A follower is left as it is.
/// </summary>
internal sealed class MascotStance : Component
{
    private const float ItemHeight = 2;
    private const float HalfTurn = 180;

    /// <summary>The share of its item's turn that the mascot makes.</summary>
    private const float TurnShare = 0.45f;

    private MinionItem? item;

    public static SceneObject CreateMascot(ZodiacType sign)
    {
        var visual = new SceneObject("Visual");
        MascotModels.Create(sign, visual).Add<MascotStance>();
        return visual;
    }

    protected override void OnCreate()
    {
        item = GetComponentInParent<MinionItem>();
        Enabled = item is not null;
        if (item is null)
            return;

        Transform.LocalPosition = new(0, -ItemHeight / MascotModels.PickupScale, 0);
        OnUpdate();
        this.EnableOnlyNear();
    }

    protected override void OnUpdate()
    {
        var turn = item?.splinePositioner?.RotationOffset.Y ?? 0;
        Transform.LocalEulerAngles = new(0, HalfTurn - turn * (1 + TurnShare), 0);
    }
}
