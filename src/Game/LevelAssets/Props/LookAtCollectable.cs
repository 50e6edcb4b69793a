using Engine.Triggers;

namespace TamselGames.Vantor;

/// <summary>Keeps a model upright and facing the world's origin, where the track begins.</summary>
public sealed class LookAtCollectable : Component
{
    protected override void OnCreate() => this.EnableOnlyNear();

    protected override void OnUpdate() => Transform.LookAt(new(0, Transform.Position.Y, 0));
}
