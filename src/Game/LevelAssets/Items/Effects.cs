using Engine.Rendering;
using Engine.Triggers;
using Engine.Tweens;
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>Effects that several kinds of item share.</summary>
public static class Effects
{
    private const float FadeStartAlpha = 0.5f;

    /// <summary>Makes a copy that has no parent but still goes with the scene of <paramref name="neighbour" />.</summary>
    public static T InstantiateBeside<T>(this ITemplate<T> template, SceneElement neighbour, Action<T>? prepare = null)
        where T : SceneElement => template.Instantiate(null, copy =>
        {
            copy.Owner.MoveTo(neighbour.Owner.Scene);
            prepare?.Invoke(copy);
        });

    /// <summary>Plays a copy of an effect where an item stands, free of the item. Without a rotation it keeps its own.</summary>
    public static void PlayAt(this ITemplate<ParticleEmitter> effect, Component item, Quaternion? rotation = null) =>
        effect.InstantiateBeside(item, copy =>
        {
            copy.Transform.Position = item.Transform.Position;
            copy.Transform.Rotation = rotation ?? copy.Transform.Rotation;
        }).Play();

    /// <summary>Makes everything shown under an object half see-through, texts apart, and fades it from there.</summary>
    public static Tween FadeAway(this SceneElement root, Material transparentMaterial, float endAlpha, float duration)
    {
        List<Material> materials = [];
        foreach (var renderer in root.GetComponentsInChildren<Renderer>())
        {
            if (renderer.GetComponent<WorldLabel>() is not null)
                continue;

            // Sprites and particles are see-through already, and would lose their look with a material made for meshes.
            var color = renderer.Material.Color;
            if (renderer is MeshRenderer)
                renderer.SharedMaterial = transparentMaterial;
            renderer.Material.Color = color.WithAlpha(FadeStartAlpha);
            materials.Add(renderer.Material);
        }

        return Tween.Between(FadeStartAlpha, endAlpha, duration, alpha =>
        {
            foreach (var material in materials)
                material.Color = material.Color.WithAlpha(alpha);
        }).For(root);
    }

    /// <summary>Moves an object up and down again without end, while the runner is near.</summary>
    public static void Bob(this Transform transform, float height, float duration, Ease ease) =>
        transform.MoveTo(new(0, height, 0), duration).Relative().WithEase(ease).LoopForever(LoopMode.Yoyo).OnlyNear(transform);
}
