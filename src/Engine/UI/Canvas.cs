using System.Runtime.InteropServices;
using Engine.Cameras;

namespace Engine.UI;

/// <summary>
/// A surface for widgets: 1080 by 1920 units with the origin at the centre and y up, scaled to the screen. One below another
/// switches its part on and off, and may lift it out of the drawing order. Canvases of the system layer lie above all others.
/// </summary>
public sealed class Canvas : Widget
{
    public const float Width = 1080;
    public const float Height = 1920;
    private const float DistanceFromCamera = 100;

    private static readonly List<Canvas> EnabledCanvases = [];
    private static readonly List<Canvas> Sorted = [];
    private static int createdCount;

    private int creationIndex;

    static Canvas() => HostState.OnReset(() =>
    {
        EnabledCanvases.Clear();
        Sorted.Clear();
        createdCount = 0;
    });

    public CanvasSpace Space { get; init; }

    /// <summary>Whose view a canvas in <see cref="CanvasSpace.Camera" /> space fills.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (creationIndex > 0)
                FitToScreen();
        }
    }

    public CanvasLayer SortingLayer { get; set; } = CanvasLayer.UI;

    /// <summary>Higher orders are drawn later; among equals, the canvas made last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas below another is sorted by its own layer and order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The topmost canvas at or above this one.</summary>
    public Canvas Root => RootAbove(Transform)!;

    /// <summary>Layout comes after every other late update, so that what is drawn is never a frame behind.</summary>
    public override int Priority => int.MaxValue;

    private (bool, CanvasLayer, int, int) Rank => (Owner.Scene == Scenes.System, SortingLayer, SortingOrder, creationIndex);

    public static Canvas? RootAbove(Transform transform)
    {
        Canvas? root = null;
        for (var node = transform; node is not null; node = node.Parent)
            root = node.GetComponent<Canvas>() ?? root;

        return root;
    }

    /// <summary>From screen pixels to the units of a root canvas.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - (Screen.Size / 2)) * (Height / Screen.Height);

    /// <summary>The reverse of <see cref="ScreenToCanvas" />.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvasPoint) => (canvasPoint * (Screen.Height / Height)) + (Screen.Size / 2);

    /// <summary>The point of this canvas's own rectangle that lies under a point of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => RectTransform.ScreenToLocal(screenPoint);

    /// <summary>The canvases that are sorted on their own, from back to front.</summary>
    internal static ReadOnlySpan<Canvas> InDrawingOrder()
    {
        Sorted.Clear();
        foreach (var canvas in EnabledCanvases)
        {
            if (canvas.OverrideSorting || canvas.Root == canvas)
                Sorted.Add(canvas);
        }

        var sorted = CollectionsMarshal.AsSpan(Sorted);
        sorted.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return sorted;
    }

    protected internal override void OnCreate()
    {
        creationIndex = ++createdCount;
        FitToScreen();
        if (Space == CanvasSpace.World)
            Owner.Add(new WorldCanvasRenderer(this));
    }

    protected internal override void OnEnable() => EnabledCanvases.Add(this);

    protected internal override void OnDisable() => EnabledCanvases.Remove(this);

    protected internal override void OnLateUpdate()
    {
        if (Root == this)
        {
            FitToScreen();
            RectTransform.RebuildLayout();
        }
    }

    private void FitToScreen()
    {
        if (Space == CanvasSpace.World || Root != this)
            return;

        RectTransform.Resize(new Vector2(Width, Height));
        var (centre, rotation, height) = (new Vector3(Screen.Size / 2, 0), Quaternion.Identity, (float)Screen.Height);
        if (Space == CanvasSpace.Camera && Camera.IsAlive())
        {
            centre = Camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, DistanceFromCamera));
            height = 2 * Vector3.Distance(centre, Camera.ViewportToWorldPoint(new Vector3(0.5f, 1, DistanceFromCamera)));
            rotation = Camera.Transform.Rotation;
        }

        Transform.Position = centre;
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector3(height / Height);
    }
}
