using Engine.Rendering;
using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>Something on the track that carries a sign.</summary>
public abstract class ItemBase : Component
{
    /// <summary>
    /// The item takes the data of the level's first sign, which after the first gate is the target; else the second's.
    /// </summary>
    public bool isFirst;

    private SplinePositioner? _splinePositioner;
    private MeshRenderer? _meshRenderer;

    public bool IsFirst
    {
        get => isFirst;
        set => isFirst = value;
    }

    public ZodiacType ZodiacType { get; set; }

    public ItemType ItemType { get; set; }

    public SplinePositioner? splinePositioner => _splinePositioner ??= GetComponent<SplinePositioner>();

    public MeshRenderer? meshRenderer => _meshRenderer ??= GetComponentInChildren<MeshRenderer>();

    public Mesh? meshFilter => meshRenderer?.Mesh;

    protected static DataManager DataManager => Tamsel.Require<DataManager>();

    /// <summary>Takes the level's data and builds the visual.</summary>
    public abstract void Init();

    /// <summary>Copies the sign and the kind from the item's present data.</summary>
    public abstract void SetZodiacAndItemType();

    /// <summary>Reads the data again after the runner has chosen the level's second sign.</summary>
    public virtual void Change() { }

    protected void TakeIdentityFrom(ItemAsset? data)
    {
        if (data is not null)
            (ZodiacType, ItemType) = (data.zodiacType, data.itemType);
    }

    protected void SetUniformScale(float? scale)
    {
        if (scale is not null)
            Transform.LocalScale = new(scale.Value);
    }
}
