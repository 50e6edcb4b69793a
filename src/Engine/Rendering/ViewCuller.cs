using Engine.Cameras;

namespace Engine.Rendering;

/// <summary>A renderer in view: the depth of its centre, the distance of its nearest point, and how far it has faded in.</summary>
public readonly record struct VisibleRenderer(Renderer Renderer, float Depth, float Distance, float Opacity);

/// <summary>
/// Finds what one camera sees. Only renderers in or close to their draw distance are tested every frame. The others are
/// swept a few at a time, and the faster the camera moves the more, so that each is met again before it can be in range.
/// </summary>
public sealed class ViewCuller : IDisposable
{
    private const float Margin = 40;
    private const int SweptAtRest = 48;
    private const float FadingShare = 0.2f;

    private readonly List<Renderer> near = [];
    private readonly HashSet<Renderer> nearSet = [];
    private readonly List<VisibleRenderer> visible = [];
    private Vector3? lastEye;
    private int sweepCursor;
    private float rangeScale;
    private int sweptMask;

    public ViewCuller() => Renderers.Added += Watch;

    public void Dispose() => Renderers.Added -= Watch;

    /// <summary>What is in view now. The list is reused by the next call.</summary>
    public List<VisibleRenderer> Collect(in CameraView view, int cullingMask)
    {
        Sweep(view.Position, cullingMask);
        visible.Clear();
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
        {
            var renderer = near[i];
            if (!IsNear(renderer, view.Position, out Reach reach))
            {
                nearSet.Remove(renderer);
                continue;
            }

            near[kept++] = renderer;
            var opacity = Math.Min(1, (1 - (reach.Distance / reach.Range)) / FadingShare);
            if (opacity > 0 && view.Sees(reach.Bounds))
                visible.Add(new VisibleRenderer(renderer, view.DepthOf(reach.Bounds.Center), reach.Distance, opacity));
        }

        near.RemoveRange(kept, near.Count - kept);
        return visible;
    }

    private void Sweep(Vector3 eye, int cullingMask)
    {
        var all = Renderers.Enabled;
        var sameRules = rangeScale == Quality.Current.DrawDistanceScale && sweptMask == cullingMask;
        var share = sameRules && lastEye is { } last ? 2 * Vector3.Distance(eye, last) / Margin : 1;
        (lastEye, rangeScale, sweptMask) = (eye, Quality.Current.DrawDistanceScale, cullingMask);

        for (var left = (int)Math.Min(all.Count, SweptAtRest + (all.Count * share)); left > 0; left--)
        {
            sweepCursor = (sweepCursor + 1) % all.Count;
            if (IsNear(all[sweepCursor], eye, out _))
                Watch(all[sweepCursor]);
        }
    }

    private void Watch(Renderer renderer)
    {
        if (nearSet.Add(renderer))
            near.Add(renderer);
    }

    private bool IsNear(Renderer renderer, Vector3 eye, out Reach reach)
    {
        reach = default;
        if (renderer.Slot < 0 || (sweptMask & (1 << renderer.Owner.Layer)) == 0)
            return false;

        var bounds = renderer.Bounds;
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        reach = new Reach(bounds, distance, renderer.DrawDistanceFor(bounds.Extents.Length()) * rangeScale);
        return distance < reach.Range + Margin;
    }

    private readonly record struct Reach(Bounds Bounds, float Distance, float Range);
}
