/*
 * Flattens canvases into a list of graphics and touch targets, each with the matrix, opacity,
 * touch setting and clip it inherits. Append has StateAt gather the state from the root down to
 * the canvas, and Visit carries it on to the objects below. The caller's list is emptied and
 * refilled, and the returned span looks into it, so it holds only until that list changes.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Lists what canvases show, from back to front. Drawing and hit-testing both read this list, so they always agree.
/// </summary>
internal static class CanvasWalk
{
    private static readonly CanvasElement Untouched = new(null, Matrix3x2.Identity, 1, true, default);

    public static ReadOnlySpan<CanvasElement> Screen(List<CanvasElement> elements)
    {
        elements.Clear();
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            if (canvas.Root.Space != CanvasSpace.World)
                Append(canvas, elements);
        }

        return CollectionsMarshal.AsSpan(elements);
    }

    public static ReadOnlySpan<CanvasElement> Of(Canvas canvas, List<CanvasElement> elements)
    {
        elements.Clear();
        Append(canvas, elements);
        return CollectionsMarshal.AsSpan(elements);
    }

    private static void Append(Canvas canvas, List<CanvasElement> elements)
    {
        if (StateAt(canvas.Transform, canvas.Root) is { } state)
            Visit(canvas.Transform, state, canvas.Root, elements);
    }

    /// <summary>
    /// Climbs to the root and applies each object on the way back down; a canvas that is off makes
    /// the result null. The node must be the root's or lie below it. The root's own transform is
    /// left out, so canvas units are its local units.
    /// </summary>
    private static CanvasElement? StateAt(Transform node, Canvas root)
    {
        if (node == root.Transform)
            return Enter(node, Untouched, root);

        return StateAt(node.Parent!, root) is { } above ? Enter(node, Moved(above, node), root) : null;
    }

    private static void Visit(Transform node, in CanvasElement state, Canvas root, List<CanvasElement> elements)
    {
        // Listed before the children, so an object's own graphics lie behind theirs.
        // CatchesTouches keeps what the groups allow, not the widget's own setting.
        foreach (var component in node.Owner.ComponentList)
        {
            if (component is Widget { Enabled: true } widget && (widget is Graphic || widget.CatchesTouches))
                elements.Add(state with { Component = widget });
        }

        foreach (var child in node.ChildList)
        {
            // A canvas with its own sorting is left out with all below it, until Append is given
            // that canvas itself.
            var isListedHere = child.Owner.IsActiveSelf && child.GetComponent<Canvas>() is not { OverrideSorting: true };
            if (isListedHere && Enter(child, Moved(state, child), root) is { } childState)
                Visit(child, childState, root, elements);
        }
    }

    /// <summary>Applies an object's canvas, group and mask; none when its canvas is off.</summary>
    private static CanvasElement? Enter(Transform node, CanvasElement state, Canvas root)
    {
        foreach (var component in node.Owner.ComponentList)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return null;
                case CanvasGroup { Enabled: true } group:
                    var catchesTouches = state.CatchesTouches && group.CatchesTouches;
                    state = state with { Alpha = state.Alpha * group.Alpha, CatchesTouches = catchesTouches };
                    break;
                case Mask { Enabled: true } mask:
                    // The shape may be another object than the mask's, so its matrix is worked out
                    // anew, not taken from the state.
                    var shape = mask.Shape ?? mask.RectTransform;
                    state = state with { Clip = state.Clip.Within(mask, shape.Rect, shape.ToCanvas(root)) };
                    break;
            }
        }

        return state;
    }

    /// <summary>
    /// The child's matrix comes first: x = 10 under a parent at 100 with scale 2 lands on 10 * 2 +
    /// 100 = 120.
    /// </summary>
    private static CanvasElement Moved(in CanvasElement parent, Transform child) =>
        parent with { ToCanvas = child.ToParentPlane() * parent.ToCanvas };
}
