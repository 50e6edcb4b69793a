namespace Engine.UI;

/// <summary>A component of an object that has a rectangle on a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on \"{Owner.Name}\" needs a rectangle transform.");

    /// <summary>Whether a touch within the rectangle stops here instead of reaching what lies behind.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>Whether the widget's canvases are all switched on.</summary>
    public bool IsShown
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.GetComponent<Canvas>() is { Enabled: false })
                    return false;
            }

            return Owner.IsActiveInHierarchy;
        }
    }
}
