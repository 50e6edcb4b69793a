/*
 * Runs a panel's showing and hiding as two mirrored routines that share the transition field.
 * Appear and Disappear call the opening hooks at once, replace the running routine through Begin,
 * and pass the call on to child panels and extensions. The routine then waits for the panel's own
 * progress, the extensions and the children before it settles the flags and calls the closing
 * hooks. The canvas is switched on before the first hook and off after the last.
 */
namespace TamselGames.PanelSystem;

// One transition runs at a time: starting one abandons the other, whose closing hooks and events then never run.
public abstract partial class BasePanel
{
    private Routine? transition;

    /// <summary>
    /// Changes only when a transition completes: still false while the panel fades in, still true
    /// while it fades out.
    /// </summary>
    public bool IsVisible { get; private set; }

    // A transition also ends when its object is deactivated or destroyed; nobody may go on waiting for it then.
    public bool IsAppearing { get => field && transition is not { IsDone: true }; private set; }
    /// <summary>
    /// The stored flag stays true if the routine is cut short, so a finished routine overrules it.
    /// If the object is deactivated halfway, this reads false and Disappear can be called again.
    /// </summary>
    public bool IsDisappearing { get => field && transition is not { IsDone: true }; private set; }

    public Action? OnPreAppear { get; set; }
    public Action? OnPostAppear { get; set; }
    public Action? OnPreDisappear { get; set; }
    public Action? OnPostDisappear { get; set; }

    public void Appear() => Appear(null, null);

    public void Appear(float duration) => Appear(null, duration);

    public void AppearDelayed(float delay) => Appear(delay, null);

    /// <summary>
    /// The delay and duration go only to child panels and extensions; this panel's own routine
    /// takes neither and is held open by waiting for them.
    /// </summary>
    public void Appear(float? delay, float? duration)
    {
        if (IsAppearing || !Owner.IsActiveInHierarchy)
            return;

        // Has to come before SetShown, which needs the canvas and canvas group found here.
        InternalInitialize();
        SetShown(true);
        PreAppear();
        OnPreAppear?.Invoke();

        Begin(CRAppear(), appearing: true);
        foreach (var panel in Panels)
            panel.Appear(delay, duration);
        foreach (var extension in Extensions)
            extension.Appear(delay, duration);
    }

    public void Disappear() => Disappear(null, null);

    public void Disappear(float duration) => Disappear(null, duration);

    public void DisappearDelayed(float delay) => Disappear(delay, null);

    public void Disappear(float? delay, float? duration)
    {
        if (IsDisappearing || !Owner.IsActiveInHierarchy)
            return;

        InternalInitialize();
        PreDisappear();
        OnPreDisappear?.Invoke();

        Begin(CRDisappear(), appearing: false);
        foreach (var panel in Panels)
            panel.Disappear(delay, duration);
        foreach (var extension in Extensions)
            extension.Disappear(delay, duration);
    }

    protected virtual void PreAppear()
    {
    }

    protected virtual IEnumerator<Wait> CRAppearProgress()
    {
        yield return Wait.Frame;
    }

    protected virtual void PostAppear()
    {
    }

    protected virtual void PreDisappear()
    {
    }

    protected virtual IEnumerator<Wait> CRDisappearProgress()
    {
        yield return Wait.Frame;
    }

    protected virtual void PostDisappear()
    {
    }

    private void Begin(IEnumerator<Wait> steps, bool appearing)
    {
        // The old routine must stop first, or it would later set the flags and call the closing
        // hooks of a direction that no longer applies.
        transition?.Stop();
        (IsAppearing, IsDisappearing) = (appearing, !appearing);
        transition = StartRoutine(steps);
    }

    private IEnumerator<Wait> CRAppear()
    {
        // This frame lets Appear finish starting the children and extensions, so the waits below
        // find them already appearing.
        yield return Wait.Frame;
        yield return Wait.For(CRAppearProgress());
        // They all run at the same time, so waiting in turn takes only as long as the slowest: 0.3
        // and 0.5 seconds end after 0.5.
        foreach (var extension in Extensions)
            yield return Wait.While(() => extension.IsAppearing);
        foreach (var panel in Panels)
            yield return Wait.While(() => panel.IsAppearing);

        (IsVisible, IsAppearing) = (true, false);
        OnPostAppear?.Invoke();
        PostAppear();
    }

    private IEnumerator<Wait> CRDisappear()
    {
        yield return Wait.Frame;
        yield return Wait.For(CRDisappearProgress());
        foreach (var extension in Extensions)
            yield return Wait.While(() => extension.IsDisappearing);
        foreach (var panel in Panels)
            yield return Wait.While(() => panel.IsDisappearing);

        (IsDisappearing, IsVisible) = (false, false);
        // The flags are settled before this call, so a listener that calls Appear is not refused
        // and its new transition is not overwritten.
        OnPostDisappear?.Invoke();
        PostDisappear();

        // A listener may have shown the panel again.
        if (!IsAppearing)
            SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        SetBlocksRaycasts(isShown);
        SetCanvasState(isShown);
    }
}
