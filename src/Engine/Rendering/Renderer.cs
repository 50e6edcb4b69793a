namespace Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer(Material material) : Component
{
    private const float DistancePerRadius = 45;
    private const float ShortestDrawDistance = 150;
    private const float LongestDrawDistance = 480;

    private Material material = material;
    private bool ownsMaterial;

    protected Renderer()
        : this(Material.Sprite)
    {
    }

    /// <summary>The material in use, which other renderers may share.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material: the first read copies the shared one.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (material.Copy(), true);

            return material;
        }
        set => SharedMaterial = value;
    }

    /// <summary>How far away it has faded out, at the best quality. Unless set, larger things are seen from farther.</summary>
    public float? DrawDistance { get; set; }

    /// <summary>How much nearer than it is it counts when see-through things are sorted.</summary>
    public float SortOffset { get; set; }

    /// <summary>The box around what it draws, in its object's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around what it draws, in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.WorldMatrix);

    /// <summary>Its place among <see cref="Renderers.Enabled"/>, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal virtual float DrawDistanceFor(float radius) =>
        DrawDistance ?? Math.Clamp(radius * DistancePerRadius, ShortestDrawDistance, LongestDrawDistance);

    protected internal override void OnEnable() => Renderers.Add(this);

    protected internal override void OnDisable() => Renderers.Remove(this);
}
