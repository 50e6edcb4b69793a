using Engine.Cameras;
using Engine.Rendering;
using Engine.Triggers;
using Engine.UI;

namespace Content.Models;

/// <summary>
/// Keeps a gate's word and symbol whole on the screen as the camera comes up to the gate. The gate's sign, which carries the
/// word, its plate and the symbol, shrinks and moves in towards the middle of the screen as far as it has to, and never out of
/// its own gate's width, so that it comes no nearer to the sign of the gate beside it. From afar the sign stands where it was
/// built.
/// </summary>
/// <param name="word">A child of the sign, which stands upright and faces the camera.</param>
/// <param name="symbol">A child of the sign as well, below the word.</param>
/// <param name="halfRoom">Half the width of the gate, in the middle of which the sign stands.</param>
/// <param name="plateHalfWidth">The plate must stay within the gate as well.</param>
internal sealed class StaysOnScreen(WorldLabel word, SpriteRenderer symbol, float halfRoom, float plateHalfWidth) : Component
{
    /// <summary>Of the screen's width, what is kept clear at each side.</summary>
    private const float Margin = 0.015f;

    /// <summary>A word would have to be smaller only once the runner has passed the gate, which then hides it.</summary>
    private const float SmallestScale = 0.4f;

    /// <summary>Farther than this a word is small enough on the screen.</summary>
    private const float Reach = 60;

    private Vector3 rest;

    /// <summary>Where the camera has already moved this frame.</summary>
    public override int Priority => CameraBrain.AfterCamera;

    protected override void OnCreate()
    {
        rest = Transform.LocalPosition;
        this.EnableOnlyNear(Reach);
    }

    protected override void OnLateUpdate()
    {
        if (Transform.Parent is not { } gate || Camera.Main is not { } camera)
            return;

        var (shift, scale) = Fit(camera.View, gate) ?? (0, 1);
        var position = rest + new Vector3(shift, 0, 0);
        var size = new Vector3(scale, scale, 1);
        if (Transform.LocalPosition != position)
            Transform.LocalPosition = position;
        if (Transform.LocalScale != size)
            Transform.LocalScale = size;
    }

    /// <summary>
    /// The largest size up to the built one at which the word and the symbol fit on the screen and the plate in the gate, and
    /// the least move that they need at that size. Each of them must lie in a span of the gate's width, and takes half a width
    /// of its own on each side of the sign's middle.
    /// </summary>
    private (float Shift, float Scale)? Fit(CameraView view, Transform gate)
    {
        Span<(float From, float To, float Half)> spans = [(-halfRoom, halfRoom, plateHalfWidth), default, default];
        var count = 1;
        foreach (var (part, half) in (ReadOnlySpan<(SceneObject, Vector2)>)
            [(word.Owner, word.InkSize / 2), (symbol.Owner, symbol.Size * GateArt.SymbolShare / 2)])
        {
            if (!part.IsActiveInHierarchy)
                continue;
            if (ScreenSpan(view, gate, part.Transform.LocalPosition, half.Y) is not { } shown)
                return null;
            spans[count++] = (shown.From, shown.To, half.X);
        }

        if (count == 1)
            return null;

        var scale = 1f;
        foreach (var inner in spans[..count])
        {
            foreach (var outer in spans[..count])
                scale = Math.Min(scale, (outer.To - inner.From) / (inner.Half + outer.Half));
        }

        scale = Math.Max(scale, SmallestScale);
        var (lowest, highest) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (from, to, half) in spans[..count])
            (lowest, highest) = (Math.Max(lowest, from + (scale * half)), Math.Min(highest, to - (scale * half)));

        // Should the screen leave too little room, the gate's width still holds.
        var shift = lowest <= highest ? Math.Clamp(0, lowest, highest) : (lowest + highest) / 2;
        return (Math.Clamp(shift, (scale * plateHalfWidth) - halfRoom, halfRoom - (scale * plateHalfWidth)), scale);
    }

    /// <summary>
    /// The span of the gate's width that the screen shows, less its margins, at every height that a part of the sign can take:
    /// its top and its bottom, at the built size and at the smallest. On a plane the screen's edge is a straight line, so the
    /// span at the highest and the lowest of those heights holds for all between.
    /// </summary>
    private (float From, float To)? ScreenSpan(CameraView view, Transform gate, Vector3 at, float halfHeight)
    {
        var (from, to) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var scale in (ReadOnlySpan<float>)[1, SmallestScale])
        {
            foreach (var edge in (ReadOnlySpan<float>)[-halfHeight, halfHeight])
            {
                var point = rest + new Vector3(0, scale * (at.Y + edge), at.Z);
                if (Reaches(view, gate, point, Margin) is not { } left || Reaches(view, gate, point, 1 - Margin) is not { } right)
                    return null;

                (from, to) = (Math.Max(from, Math.Min(left, right)), Math.Min(to, Math.Max(left, right)));
            }
        }

        return (from, to);
    }

    /// <summary>
    /// How far along the gate's width from a point the picture's edge lies that is so far across it. Along a straight line both
    /// the depth and the sideways distance from the camera's axis grow evenly, and the picture's edge lies at a fixed share of
    /// the depth.
    /// </summary>
    private static float? Reaches(CameraView view, Transform gate, Vector3 point, float across)
    {
        if (view.Lens.OrthographicHalfHeight is not null)
            return null;

        var (near, far) = (view.WorldToViewport(gate.TransformPoint(point)), view.WorldToViewport(gate.TransformPoint(point + Vector3.UnitX)));
        if (near.Z <= view.Lens.NearClip || far.Z <= view.Lens.NearClip)
            return null;

        float sideways = (near.X - 0.5f) * near.Z, sidewaysStep = ((far.X - 0.5f) * far.Z) - sideways;
        float wanted = across - 0.5f, step = sidewaysStep - (wanted * (far.Z - near.Z));
        return step == 0 ? null : ((wanted * near.Z) - sideways) / step;
    }
}
