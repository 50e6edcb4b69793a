using Engine.UI;

namespace Engine.Input;

/// <summary>Finds and calls the components that listen to the pointer.</summary>
internal static class Listeners
{
    /// <summary>The nearest object at or above a widget with an enabled listener of a kind.</summary>
    public static SceneObject? Nearest<TListener>(Widget? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.Owner.ComponentList)
            {
                if (component.Enabled && component is TListener)
                    return node.Owner;
            }
        }

        return null;
    }

    /// <summary>Tells every enabled listener on an object, also when the first of them switches the object off.</summary>
    public static void Tell<TListener, TNews>(SceneObject? target, TNews news, Action<TListener, TNews> tell)
    {
        if (!target.IsAlive() || !target.IsActiveInHierarchy)
            return;

        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is { Enabled: true } and TListener listener)
                Guard.Run((tell, listener, news), static call => call.tell(call.listener, call.news));
        }
    }
}
