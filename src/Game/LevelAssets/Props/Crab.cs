/*
 * Starts one endless tween for each of the mesh's first two blend shapes, from its present weight
 * to maxAmount and back, running only near the runner.
 */
using Engine.Rendering;
using Engine.Triggers;
using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>A prop that snaps its two blend shapes open and shut.</summary>
public sealed class Crab : Component
{
    private const int ShapeCount = 2;
    private const float SnapSeconds = 0.2f;

    public required MeshRenderer skinnedMeshRenderer;

    /// <summary>The largest weight of a shape.</summary>
    public float maxAmount;

    public void Init() => SetBlendShapes();

    public void SetBlendShapes()
    {
        var mesh = skinnedMeshRenderer;
        // Each pass has its own shape variable, so the two tweens keep writing to indices 0 and 1
        // separately.
        foreach (var shape in Enumerable.Range(0, ShapeCount))
        {
            void Show(float weight) => mesh.SetBlendShapeWeight(shape, weight);
            Tween.To(() => mesh.GetBlendShapeWeight(shape), Show, maxAmount, SnapSeconds)
                .LoopForever(LoopMode.Yoyo).For(this).OnlyNear(this);
        }
    }

    protected override void OnCreate() => SetBlendShapes();
}
