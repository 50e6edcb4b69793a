namespace Engine.Animation;

/// <summary>
/// What a clip writes: changes to joints on top of the pose they were built in. A joint is every object of that name below the
/// animator; a name that the model lacks is ignored.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, Joint> joints = [];
    private readonly Transform root;

    internal Pose(Transform root) => this.root = root;

    /// <summary>The share that the clip being sampled has in a cross-fade.</summary>
    internal float Weight { get; set; }

    /// <summary>Shifts a joint in its parent's space.</summary>
    public void Move(string joint, Vector3 offset) => Find(joint).Offset += offset * Weight;

    /// <summary>Poses the joints that are shown and starts a new, empty pose.</summary>
    internal void Apply()
    {
        foreach (var joint in joints.Values)
            joint.Apply();
    }

    private Joint Find(string name)
    {
        if (!joints.TryGetValue(name, out var joint))
            (joints[name] = joint = new()).Bind(root, name);
        return joint;
    }

    private sealed class Joint
    {
        private readonly Dictionary<Transform, Vector3> rests = [];

        public Vector3 Offset { get; set; }

        public void Bind(Transform parent, string name)
        {
            foreach (var child in parent.Children)
            {
                if (child.Owner.Name == name)
                    rests.Add(child, child.LocalPosition);
                Bind(child, name);
            }
        }

        public void Apply()
        {
            foreach (var (transform, rest) in rests)
            {
                if (transform.Owner.IsActiveInHierarchy)
                    transform.LocalPosition = rest + Offset;
            }

            Offset = Vector3.Zero;
        }
    }
}
