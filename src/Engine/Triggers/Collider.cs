namespace Engine.Triggers;

/// <summary>
/// A volume that follows its transform and reports contacts to <see cref="ITriggerListener" />s. Nothing is solid.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume, in local space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>
    /// A traveller, such as the runner, looks for contacts along its whole way. The others only wait to be touched and cost
    /// nothing meanwhile, so one side of every contact must be a traveller.
    /// </summary>
    public bool IsTraveller { get; init; }

    /// <summary>The volume in the world as it stands now.</summary>
    public RoundedBox WorldShape =>
        ShapeAt(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

    /// <summary>The volume at the last physics step.</summary>
    internal RoundedBox Shape { get; set; }

    /// <summary>A traveller's middle at the step before the last; none until it has taken part in one.</summary>
    internal Vector3? CameFrom { get; set; }

    protected internal override void OnEnable()
    {
        CameFrom = null;
        Transform.Moved += NoteMove;
        TriggerWorld.Add(this);
    }

    protected internal override void OnDisable()
    {
        Transform.Moved -= NoteMove;
        TriggerWorld.Remove(this);
    }

    private protected abstract RoundedBox ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    private void NoteMove() => TriggerWorld.NoteMove(this);
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override RoundedBox ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Size * scale / 2, 0);
}

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override RoundedBox ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    private protected override RoundedBox ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new(center, rotation, new(0, Math.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
