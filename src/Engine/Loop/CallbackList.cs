namespace Engine;

/// <summary>The receivers of one callback in priority order. They may come and go while it runs.</summary>
internal sealed class CallbackList(int bit, string methodName, Action<Component> callback)
{
    private static readonly Comparer<Component> Order = Comparer<Component>.Create(Lifecycle.Order);

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public string MethodName => methodName;

    public void Add(Component component)
    {
        if ((component.ListedIn & bit) != 0)
            return;

        component.ListedIn |= bit;
        newcomers.Add(component);
    }

    public void Run(Func<Component, bool>? isDue = null)
    {
        Settle();
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsRunning: true } component && (isDue is null || isDue(component)))
                Guard.Run(component, callback);
        }
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    /// <summary>Takes in the newcomers and lets go of those that have stopped. Not while the list runs.</summary>
    public void Settle()
    {
        foreach (var component in newcomers)
            members.Insert(~members.BinarySearch(component, Order), component);
        newcomers.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].ListedIn &= ~bit;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
