/*
 * Builds the ordered list of draw calls for a view, with the quads they point to held in the
 * shared QuadBatch. AddView gives each visible renderer a sort key, sorts, and turns the renderers
 * into calls in that order, with the sky put in after the sea pass. Calls name quads by their
 * index in the batch, so Clear empties both together, and a list must be painted before it is
 * cleared for the next view. Parts and rehearsals are appended as they come, without sorting.
 */
using System.Runtime.InteropServices;
using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>Turns what a camera sees into draw calls in the right order, joining neighbouring quads that look alike.</summary>
internal sealed class DrawList(QuadBatch quads)
{
    /// <summary>The sky is a quad just inside the far plane, so that it fills only the pixels that nothing else has.</summary>
    private const float SkyDepthShare = 0.99f;

    private readonly List<DrawCall> calls = [];
    /// <summary>
    /// Scratch space for AddView, kept as a field to reuse its storage and left empty at the end of
    /// each view.
    /// </summary>
    private readonly List<(Place Place, VisibleRenderer Visible)> sorted = [];

    /// <summary>
    /// A window on the list's own storage, so don't hold it across a call that adds or clears.
    /// </summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    public void Clear()
    {
        calls.Clear();
        quads.Clear();
    }

    public void Add(ModelPart part) =>
        calls.Add(new DrawCall(part.Material, part.Material.Texture) { Mesh = part.Mesh, Placement = part.Placement });

    /// <summary>Adds a draw that covers no pixel, which makes the driver compile what it needs for the real one.</summary>
    public void AddRehearsal(in DrawCall look)
    {
        // Four equal corners enclose no area, yet the draw still goes through with its shader and
        // state.
        quads.Add(default, default, default, default);
        AddQuads(look, quads.Count - 1);
    }

    public void AddView(List<VisibleRenderer> visible, Material? sky, in CameraView view)
    {
        foreach (var item in visible)
            sorted.Add((PlaceOf(item), item));

        // List.Sort doesn't keep equal items in order, so the instance number in the key settles
        // ties and keeps things from swapping between frames.
        sorted.Sort(static (a, b) => a.Place.CompareTo(b.Place));
        var next = 0;
        // The index outlives this loop: the sky goes in where it stops, and the second loop
        // carries on from there.
        for (; next < sorted.Count && sorted[next].Place.Pass <= DrawPass.Sea; next++)
            Add(sorted[next].Visible, view);

        if (sky is not null)
            AddSky(sky, view);

        for (; next < sorted.Count; next++)
            Add(sorted[next].Visible, view);

        sorted.Clear();
    }

    private static Place PlaceOf(VisibleRenderer item)
    {
        var renderer = item.Renderer;
        var pass = renderer.SharedMaterial.Pass;

        // A solid thing that is fading in has to be blended over the sky, which comes after its own pass.
        if (pass <= DrawPass.Sea && item.Opacity < 1)
            pass = DrawPass.Actors;

        // Lower orders are drawn first. See-through things go from far to near: with no offset,
        // depths 10 and 4 give -10 and -4, so the farther comes first. The default goes from near
        // to far, which lets the depth test reject hidden pixels.
        return pass switch
        {
            DrawPass.Decals or DrawPass.Halos => new Place(pass, renderer.SortOffset, LookOf(renderer), renderer.InstanceId),
            DrawPass.Transparent => new Place(pass, renderer.SortOffset - item.Depth, 0, renderer.InstanceId),
            _ => new Place(pass, item.Distance, 0, renderer.InstanceId),
        };
    }

    /// <summary>
    /// Brings quads of one look together so that they can be joined. Two looks with the same hash
    /// do no harm, since AddQuads compares the real values.
    /// </summary>
    private static int LookOf(Renderer renderer) =>
        HashCode.Combine(renderer.SharedMaterial.Blend, (renderer as QuadRenderer)?.Texture);

    private void Add(VisibleRenderer item, in CameraView view)
    {
        var material = item.Renderer.SharedMaterial;
        var call = new DrawCall(material, material.Texture, item.Opacity);
        switch (item.Renderer)
        {
            case MeshRenderer renderer:
                // No mesh at this distance means that nothing is drawn.
                if (renderer.MeshAt(item.Distance) is not { } mesh)
                    break;

                calls.Add(call with
                {
                    Mesh = mesh,
                    Placement = renderer.Transform.WorldMatrix,
                    BlendShapeWeights = renderer.BlendShapeWeights,
                });
                break;
            case QuadRenderer renderer:
                // Read before the renderer writes, so that the growth of the batch afterwards
                // tells how many quads are its own.
                var first = quads.Count;
                renderer.WriteQuads(quads, view);
                AddQuads(call with { Texture = renderer.Texture ?? material.Texture }, first);
                break;
            default:
                calls.Add(call with { InterfaceRenderer = item.Renderer });
                break;
        }
    }

    private void AddSky(Material sky, CameraView view)
    {
        quads.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        AddQuads(new DrawCall(sky, sky.Texture), quads.Count - 1);

        QuadCorner Corner(float u, float v) =>
            new(view.ViewportToWorld(new Vector3(u, 1 - v, view.Lens.FarClip * SkyDepthShare)), new Vector2(u, v), Color.White);
    }

    /// <summary>
    /// Joining relies on the new quads lying directly behind those of the last call. With a last
    /// call of 3 quads from 0, 2 alike quads at 3 make one call of 5. A mesh or interface call in
    /// between has no quads and so starts a new run.
    /// </summary>
    private void AddQuads(in DrawCall look, int first)
    {
        var count = quads.Count - first;
        if (count == 0)
            return;

        if (Calls is [.., { QuadCount: > 0 } last]
            && (last.Material, last.Texture, last.Opacity) == (look.Material, look.Texture, look.Opacity))
        {
            calls[^1] = last with { QuadCount = last.QuadCount + count };
        }
        else
        {
            calls.Add(look with { FirstQuad = first, QuadCount = count });
        }
    }

    private readonly record struct Place(DrawPass Pass, float Order, int Look, int Age)
    {
        /// <summary>
        /// Compares field by field: a later one counts only where all before it are equal.
        /// </summary>
        public int CompareTo(Place other) =>
            ((int)Pass, Order, Look, Age).CompareTo(((int)other.Pass, other.Order, other.Look, other.Age));
    }
}
