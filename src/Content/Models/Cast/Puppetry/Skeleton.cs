/*
 * Mirrors a sculpture's tree of joints as nested scene objects once, in the constructor, then
 * poses them from the flat list that this leaves behind.
 */
using Engine.Rendering;

namespace Content.Models;

/// <summary>One copy of a sculpture in a scene: an object for each of its joints.</summary>
internal sealed class Skeleton
{
    private readonly List<(Joint Joint, SceneObject Object, Vector3 Home)> _bones = [];

    public Skeleton(Sculpture sculpture, SceneObject parent) => AddBone(sculpture, sculpture.Root, parent, Vector3.Zero);

    public void Assume(in Posture posture)
    {
        foreach (var (joint, bone, home) in _bones)
        {
            var move = joint.MoveFor(posture);
            // Equal flags mean that the object is in the wrong state, so SetActive runs only on a
            // change.
            if (bone.IsActiveSelf == move.IsHidden)
            {
                bone.SetActive(!move.IsHidden);
            }

            // Counted from home, not from the last position, so shifts never pile up.
            bone.Transform.LocalPosition = home + move.Shift.Vector;
            bone.Transform.LocalRotation = move.Rotation;
            bone.Transform.LocalScale = move.Scale;
        }
    }

    private void AddBone(Sculpture sculpture, Joint joint, SceneObject parent, Vector3 parentPivot)
    {
        var bone = parent.AddChild(joint.Name);
        // Pivots share the sculpture's space but an object sits in its parent's, hence the
        // difference: a height of 0.75 under 0.5 gives 0.25.
        _bones.Add((joint, bone, joint.Pivot - parentPivot));
        if (joint.Surfaces.Count > 0)
        {
            bone.Add(new MeshRenderer { Mesh = sculpture.MeshOf(joint) });
        }

        foreach (var child in joint.Children)
        {
            AddBone(sculpture, child, bone, joint.Pivot);
        }
    }
}
