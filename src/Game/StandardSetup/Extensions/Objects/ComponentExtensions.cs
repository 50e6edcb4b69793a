using Engine.Cameras;
using Engine.Rendering;
using Engine.UI;

namespace TamselGames;

/// <summary>Recolouring of meshes, and world points on canvases.</summary>
public static class ComponentExtensions
{
    /// <summary>Gives every vertex of the object's mesh one colour. Other objects that share the mesh keep theirs.</summary>
    public static void ChangeMeshColor<T>(this T component, Color color) where T : Component
    {
        if (component.GetComponent<MeshRenderer>() is not { Mesh: { } shared } renderer)
            return;

        renderer.Mesh = shared.Copy();
        renderer.Mesh.SetColors([.. Enumerable.Repeat(color, shared.VertexCount)]);
    }

    public static void ChangeMeshColor<T>(this T component, (byte R, byte G, byte B, byte A) color) where T : Component =>
        component.ChangeMeshColor(Color.FromBytes(color.R, color.G, color.B, color.A));

    /// <summary>The same with a 0xRRGGBBAA code.</summary>
    public static void ChangeMeshColor<T>(this T component, uint code) where T : Component =>
        component.ChangeMeshColor(code.ToColor());

    /// <summary>
    /// Where a world point shows on the canvas, measured from its centre. The camera is the main one unless given.
    /// </summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 world, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        return (camera.WorldToViewportPoint(world).xy() - new Vector2(0.5f)) * canvas.RectTransform.Size;
    }

    public static Vector2 WorldToRootCanvas(this Canvas canvas, Vector3 world, Camera? camera = null) =>
        canvas.Root.WorldToCanvas(world, camera);
}
