using System.Drawing;

namespace Orlet;

/// <summary>The backend's own ads, in named placements.</summary>
public sealed class Ads(Session session) : OrletService(session)
{
    private readonly Dictionary<string, AdPlacement> placements = [];
    private StateChangedHandler? stateChanged;
    private SizeChangedHandler? sizeChanged;

    public delegate void StateChangedHandler(string placement, State state);

    public delegate void SizeChangedHandler(string placement, int width, int height);

    public enum State
    {
        Hidden,
        Shown,
        Expanded,
        Ready,
        Failed,
    }

    public void SetStateChangedHandler(StateChangedHandler? handler) => stateChanged = handler;
    public void SetSizeChangedHandler(SizeChangedHandler? handler) => sizeChanged = handler;

    /// <summary>Adds a placement, its rectangle in fractions of the screen, and starts to load its ad.</summary>
    public void AddPlacementNormalized(string placement, float x, float y, float width, float height)
    {
        Require();
        if (string.IsNullOrEmpty(placement))
            throw new ArgumentException("Placement identifier cannot be null or empty", nameof(placement));

        if (placements.ContainsKey(placement))
            return;

        var added = placements[placement] = new AdPlacement(Session, placement, new RectangleF(x, y, width, height));
        added.StateChanged += state => EventQueue.Post(() => stateChanged?.Invoke(placement, state));
        added.SizeChanged += size => EventQueue.Post(() => sizeChanged?.Invoke(placement, size.Width, size.Height));
        added.LoadAsync().Forget();
    }

    public bool Show(string placement) => placements.TryGetValue(placement, out var known) && known.TryShow();

    /// <summary>A placement that has no ad, because it is still loading or was never added, counts as failed.</summary>
    public State GetState(string placement) => placements.GetValueOrDefault(placement)?.State ?? State.Failed;

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        (stateChanged, sizeChanged) = (null, null);
        foreach (var placement in placements.Values)
            placement.Dispose();
    }
}
