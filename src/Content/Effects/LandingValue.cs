using Engine.Tweens;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Effects;

/// <summary>
/// Holds up the number of the block that the runner has landed on. The number lies on the block, under the runner's feet, where
/// the low camera of the landing cannot see it.
/// </summary>
public static class LandingValue
{
    /// <summary>Over the head and the wings of a runner at its last stage.</summary>
    private const float Height = 6.2f;

    private const float Rise = 0.7f;
    private const float Scale = 0.36f;
    private const float PopSeconds = 0.35f;
    private const float RiseSeconds = 1.6f;

    /// <summary>
    /// A number less far than this beyond the feet still shows its near half before them, as on the long last block, whose number
    /// lies at its near end.
    /// </summary>
    private const float NumberInSight = 1.5f;

    public static void Show(EndGameMultiplier block, Vector3 runnerPosition)
    {
        var feet = block.Transform.InverseTransformPoint(runnerPosition);
        if (block.Transform.InverseTransformPoint(block.multiplierText.Transform.Position).Z < feet.Z + NumberInSight)
            return;

        // A child of the block, whose forward is the camera's, so that the number is read head-on.
        var at = feet + Vector3.UnitY * Height;
        var holder = block.Owner.AddChild("Landed value", at);
        holder.Add(new WorldLabel
        {
            Text = block.multiplierText.Text,
            Style = block.multiplierText.Style,
            Room = new Vector2(8.8f, 8),
        });
        holder.Transform.LocalScale = Vector3.Zero;
        holder.Transform.ScaleTo(Scale, PopSeconds).WithEase(Ease.OutBack);
        holder.Transform.MoveLocalTo(at + Vector3.UnitY * Rise, RiseSeconds).WithEase(Ease.OutSine);
    }
}
