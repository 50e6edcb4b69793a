using Engine.Tweens;

namespace Engine.Triggers;

/// <summary>
/// Lets idle motion rest while it is too far from the focus to be noticed, so that a frame costs the same in a level of any
/// length. Without a focus everything counts as near.
/// </summary>
public static class Vicinity
{
    /// <summary>Within this distance of the focus a thing counts as near, unless it is watched with a radius of its own.</summary>
    public const float Radius = 110;

    /// <summary>The watched are looked at again each time the focus has come this far.</summary>
    private const float ReviewDistance = 10;

    private static readonly List<(SceneElement Element, float Radius, Action<bool> SetNear)> Watched = [];
    private static Vector3? reviewedAt;
    private static bool hasNewcomers;

    static Vicinity() => HostState.OnReset(() =>
    {
        Watched.Clear();
        (Focus, reviewedAt) = (null, null);
    });

    /// <summary>What distances are measured from: usually the runner.</summary>
    public static Transform? Focus { get; set; }

    /// <summary>Keeps a tween paused while <paramref name="element" /> is far away.</summary>
    public static T OnlyNear<T>(this T tween, SceneElement element) where T : Tween
    {
        Watch(element, Radius, isNear =>
        {
            if (isNear)
                tween.Resume();
            else
                tween.Pause();
        });
        return tween;
    }

    /// <summary>Takes over a component's switch and keeps it off while its object is farther than the radius.</summary>
    public static void EnableOnlyNear(this Component component, float radius = Radius) =>
        Watch(component, radius, isNear => component.Enabled = isNear);

    internal static void Update()
    {
        var focus = Focus.OrNull()?.Position;
        var hasMoved = focus is { } now && reviewedAt is { } then
            ? Vector3.Distance(now, then) > ReviewDistance
            : focus != reviewedAt;
        if (!hasMoved && !hasNewcomers)
            return;

        (reviewedAt, hasNewcomers) = (focus, false);
        Watched.RemoveAll(static watched => watched.Element.IsDestroyed);
        for (var i = 0; i < Watched.Count; i++)
        {
            var (element, radius, setNear) = Watched[i];
            setNear(focus is null || Vector3.Distance(element.Owner.Transform.Position, focus.Value) <= radius);
        }
    }

    private static void Watch(SceneElement element, float radius, Action<bool> setNear)
    {
        Watched.Add((element, radius, setNear));
        hasNewcomers = true;
    }
}
