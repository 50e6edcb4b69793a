using Engine.Cameras;
using Engine.Triggers;
using Engine.UI;

namespace Content.Models;

/// <summary>
/// Keeps a gate's word whole on the screen as the camera comes up to the gate. The word's sign, the word and its plate, shrinks
/// and moves in towards the middle of the screen as far as it has to, and never out of its own gate's width, so that it comes
/// no nearer to the word of the gate beside it. From afar the sign stands where it was built.
/// </summary>
/// <param name="word">A child of the sign, which stands upright and faces the camera.</param>
/// <param name="halfRoom">Half the width of the gate, in the middle of which the sign stands.</param>
/// <param name="plateHalfWidth">The plate must stay within the gate as well.</param>
internal sealed class StaysOnScreen(WorldLabel word, float halfRoom, float plateHalfWidth) : Component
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
        if (!word.Owner.IsActiveInHierarchy || Transform.Parent is not { } gate || Camera.Main is not { } camera)
            return;

        var (shift, scale) = Fit(camera.View, gate) ?? (0, 1);
        var position = rest + new Vector3(shift, 0, 0);
        var size = new Vector3(scale, scale, 1);
        if (Transform.LocalPosition != position)
            Transform.LocalPosition = position;
        if (Transform.LocalScale != size)
            Transform.LocalScale = size;
    }

    /// <summary>The largest size up to the built one at which the word fits, and the least move that it needs at that size.</summary>
    private (float Shift, float Scale)? Fit(CameraView view, Transform gate)
    {
        var ink = word.InkSize / 2;
        var (from, to) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var line in (ReadOnlySpan<float>)[-ink.Y, ink.Y])
        {
            var at = rest + word.Transform.LocalPosition + new Vector3(0, line, 0);
            if (Reaches(view, gate, at, Margin) is not { } left || Reaches(view, gate, at, 1 - Margin) is not { } right)
                return null;

            (from, to) = (Math.Max(from, Math.Min(left, right)), Math.Min(to, Math.Max(left, right)));
        }

        var (text, plate) = (ink.X, Math.Max(plateHalfWidth, ink.X));
        var scale = Math.Min(Math.Min(1, (to - from) / (2 * text)), Math.Min(halfRoom - from, to + halfRoom) / (text + plate));
        scale = Math.Max(scale, SmallestScale);
        float lowest = Math.Max(from + (scale * text), (scale * plate) - halfRoom),
            highest = Math.Min(to - (scale * text), halfRoom - (scale * plate));
        return (lowest <= highest ? Math.Clamp(0, lowest, highest) : (lowest + highest) / 2, scale);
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
