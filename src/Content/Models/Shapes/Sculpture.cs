using System.Collections.Concurrent;
using Engine.Rendering;

namespace Content.Models;

/// <summary>
/// A model made of shapes, with one mesh for each joint. Keep it in a static and share it: nothing is sculpted until its
/// joints are asked for, and no triangle is made until a mesh is drawn.
/// </summary>
public sealed class Sculpture
{
    private readonly Lazy<Joint> _root;
    private readonly bool _isShaded;
    private readonly ConcurrentDictionary<Joint, Mesh> _meshes = [];
    private Lazy<Dictionary<Joint, MeshData>> _geometry;

    /// <param name="name">For logs and debugging.</param>
    /// <param name="detail">See <see cref="Sculptor.Detail"/>.</param>
    /// <param name="sculpt">Adds the shapes. It may run on any thread.</param>
    /// <param name="isShaded">Whether shapes darken their neighbours, which takes long when there are many hundreds.</param>
    public Sculpture(string name, double detail, Action<Sculptor> sculpt, bool isShaded = true)
    {
        (Name, _isShaded) = (name, isShaded);
        _root = new(() =>
        {
            var root = new Joint(name, Vector3.Zero, isMirrored: false, Motions.Still);
            sculpt(new Sculptor(root, detail));
            return root;
        });
        _geometry = new(Fire);
    }

    public string Name { get; }

    public Joint Root => _root.Value;

    public IEnumerable<Joint> Joints => Root.SelfAndDescendants();

    /// <summary>The mesh of a model without joints. With <paramref name="bounds"/> it can be culled before it is made.</summary>
    public static Mesh Mesh(string name, double detail, Action<Sculptor> sculpt, bool isShaded = true, Bounds? bounds = null)
    {
        return new Mesh(name, Build, bounds);

        MeshData Build()
        {
            var sculpture = new Sculpture(name, detail, sculpt, isShaded);
            return sculpture.Fire()[sculpture.Root];
        }
    }

    /// <summary>A joint's mesh, with the origin at its pivot.</summary>
    public Mesh MeshOf(Joint joint) =>
        _meshes.GetOrAdd(joint, (_, geometry) => new Mesh($"{Name}: {joint.Name}", () => geometry.Value[joint]), _geometry);

    /// <summary>Makes the triangles now, on any thread, so that first showing the model costs no time.</summary>
    public void Prepare() => _ = _geometry.Value;

    /// <summary>Leaves the triangles to the meshes that have been handed out. Later ones are made anew.</summary>
    public void Release()
    {
        _meshes.Clear();
        _geometry = new(Fire);
    }

    private Dictionary<Joint, MeshData> Fire()
    {
        var balls = _isShaded ? Kiln.BallsOf(Joints.SelectMany(joint => joint.Surfaces)) : [];
        return Joints.ToDictionary(joint => joint, joint => Kiln.Fire(joint, balls));
    }
}
