namespace Engine.UI;

/// <summary>Fades, disables or lets touches through everything on its object and below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>0 to 1; it multiplies with the groups above.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the controls below still catch touches but do not act on them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through everything below.</summary>
    public bool CatchesTouches { get; set; } = true;
}
