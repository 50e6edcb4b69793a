using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>One mesh of a model, where it stands.</summary>
public readonly record struct ModelPart(Mesh Mesh, Material Material, Matrix4x4 Placement);

/// <summary>A photograph of a model, taken when it is first shown. Unless set otherwise, it is seen from +z, its front.</summary>
/// <param name="name">What the picture shows.</param>
/// <param name="width">Its width in pixels.</param>
/// <param name="height">Its height in pixels.</param>
/// <param name="buildModel">Builds and poses the model, which is destroyed again at once.</param>
/// <param name="prepare">Slow work for the model that may be done first, on any thread.</param>
public sealed class ModelPicture(string name, int width, int height, Func<SceneObject> buildModel, Action? prepare = null)
    : Texture(name, width, height, _ => prepare?.Invoke())
{
    private const float FieldOfView = 18;

    /// <summary>From the model towards the eye.</summary>
    public Vector3 ViewedFrom { get; init; } = new(0.2f, 0.15f, 1);

    /// <summary>The box that fills the picture; the whole model unless set.</summary>
    public Bounds? Frame { get; init; }

    protected override bool IsDrawnInto => true;

    /// <summary>What to draw, and how it is seen.</summary>
    public (IReadOnlyList<ModelPart> Parts, CameraView View) Compose()
    {
        var model = buildModel();
        var meshes = model.GetComponentsInChildren<MeshRenderer>().FindAll(part => part is { Enabled: true, Mesh: not null });
        var parts = meshes.ConvertAll(part => new ModelPart(part.Mesh!, part.SharedMaterial, part.Transform.WorldMatrix));
        var frame = Frame ?? meshes.Select(part => part.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        model.DestroyNow();
        return (parts, ViewOf(frame));
    }

    private CameraView ViewOf(Bounds frame)
    {
        var aspect = (float)Width / Height;
        var halfHeight = Math.Max(frame.Extents.Y, frame.Extents.X / aspect);
        var distance = (halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) + frame.Extents.Z + 0.1f;
        var back = Vector3.Normalize(ViewedFrom);
        var lens = new Lens(FieldOfView, distance / 10, distance * 10);
        return new CameraView(frame.Center + (back * distance), Rotations.Look(-back), lens, aspect);
    }
}
