namespace Content.Models;

/// <summary>A part of a sculpture that moves as one, and becomes one mesh. Its pivot is in the sculpture's own space.</summary>
public sealed class Joint
{
    private readonly List<Joint> _children = [];
    private readonly bool _isMirrored;
    private readonly Motion _motion;

    internal Joint(string name, Vector3 pivot, bool isMirrored, Motion motion) =>
        (Name, Pivot, _isMirrored, _motion) = (name, pivot, isMirrored, motion);

    public string Name { get; }

    public Vector3 Pivot { get; }

    public IReadOnlyList<Joint> Children => _children;

    internal List<Surface> Surfaces { get; } = [];

    /// <summary>Motions are written for the right side; a mirrored joint makes the mirror image of the move.</summary>
    public Move MoveFor(in Posture pose) => _isMirrored ? _motion(pose.Mirrored).Mirrored : _motion(pose);

    public IEnumerable<Joint> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal Joint AddChild(string name, Vector3 pivot, bool isMirrored, Motion motion)
    {
        var child = new Joint(name, pivot, isMirrored, motion);
        _children.Add(child);
        return child;
    }
}
