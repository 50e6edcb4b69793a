using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>One thing to draw: a mesh, a run of the view's quads, or else a renderer that the interface draws.</summary>
internal readonly record struct DrawCall(Material Material, Texture? Texture, float Opacity = 1)
{
    public Mesh? Mesh { get; init; }

    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public ReadOnlyMemory<float> BlendShapeWeights { get; init; }

    public int FirstQuad { get; init; }

    public int QuadCount { get; init; }

    public Renderer? InterfaceRenderer { get; init; }
}
