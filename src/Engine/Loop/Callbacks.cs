/*
 * Sorts components into lists by the recurring callbacks that their types override, so that a
 * phase visits only those with something to run. Enlist queues a component for its start and adds
 * it to its lists. RunPhase first starts the queue, then runs one list.
 */
using System.Reflection;

namespace Engine;

/// <summary>The running components that override each recurring callback.</summary>
internal static class Callbacks
{
    /// <summary>
    /// Each list owns one bit of ListedIn, which Add checks to avoid listing a component twice, so
    /// the numbers must stay distinct powers of two.
    /// </summary>
    public static readonly CallbackList PhysicsStep = new(1, nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly CallbackList Update = new(2, nameof(Component.OnUpdate), static c => c.OnUpdate());
    public static readonly CallbackList Animate = new(4, nameof(Component.OnAnimate), static c => c.OnAnimate());
    public static readonly CallbackList LateUpdate = new(8, nameof(Component.OnLateUpdate), static c => c.OnLateUpdate());
    public static readonly CallbackList Pause = new(16, nameof(Component.OnPause), static c => c.OnPause(Application.IsPaused));
    public static readonly CallbackList Quit = new(32, nameof(Component.OnQuit), static c => c.OnQuit());

    private static readonly CallbackList[] Lists = [PhysicsStep, Update, Animate, LateUpdate, Pause, Quit];
    private static readonly Dictionary<Type, CallbackList[]> ListsByType = [];
    private static readonly List<Component> Unstarted = [];

    static Callbacks() => HostState.OnReset(() =>
    {
        Unstarted.Clear();
        foreach (var list in Lists)
            list.Clear();
    });

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            Unstarted.Add(component);
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    /// <summary>Runs one phase of the frame, first starting the components that have been enabled since the last.</summary>
    public static void RunPhase(CallbackList phase)
    {
        StartNewcomers();
        phase.Run(static component => component.IsStarted && Application.IsAwake(component));
    }

    private static void StartNewcomers()
    {
        if (Unstarted.Count == 0)
            return;

        Unstarted.Sort(Lifecycle.Order);
        var kept = 0;
        // Count is read anew on each pass, so a component enlisted by an OnStart is reached in
        // this loop too, after the sorted ones.
        for (var i = 0; i < Unstarted.Count; i++)
        {
            var component = Unstarted[i];
            // Drops stopped components and repeats: one that was enlisted twice before its start
            // is already started at its second turn.
            if (component.IsStarted || !component.IsRunning)
                continue;

            // Set before OnStart runs, so a start that throws is not tried again. A component that
            // is not awake stays queued for a later phase.
            component.IsStarted = Application.IsAwake(component);
            if (component.IsStarted)
                Guard.Run(component, static c => c.OnStart());
            else
                Unstarted[kept++] = component;
        }

        Unstarted.RemoveRange(kept, Unstarted.Count - kept);
    }

    private static CallbackList[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = FindOverridden(type);
        return lists;
    }

    private static CallbackList[] FindOverridden(Type type)
    {
        // GetBaseDefinition leaves out a method that only hides a callback of the same name.
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return Array.FindAll(Lists, list => overridden.Contains(list.MethodName));
    }
}
