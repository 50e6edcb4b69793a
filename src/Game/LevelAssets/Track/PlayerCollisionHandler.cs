using Engine.Triggers;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>Pushes the runner clear of a wall that it touches.</summary>
public sealed class PlayerCollisionHandler : Component, ITriggerListener
{
    public const string WallTag = "Wall";

    private const float PushSeconds = 0.2f;

    /// <summary>The sideways offsets that a wall pushes the runner to, on the left and on the right.</summary>
    public float minOffsetX, maxOffsetX;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == WallTag)
            SimulateCollision();
    }

    public void SimulateCollision()
    {
        var player = RequireComponent<Player>();
        var from = player.SplineFollower.Offset.X;
        Tween.Between(from, from > 0 ? maxOffsetX : minOffsetX, PushSeconds, x =>
        {
            player.SetCurrentHorizontalValue(x);
            player.SplineFollower.Offset = new(x, 0);
            player.VantorLevelHandler.cameraFollower.SetHorizontalPosition();
        }).WithEase(Ease.Linear).For(this);
    }
}
