using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>Looks along its z axis and draws to the screen or a texture. Screen points start at the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> EnabledCameras = [];

    static Camera() => HostState.OnReset(EnabledCameras.Clear);

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => EnabledCameras;

    /// <summary>The first enabled camera whose object has the <see cref="MainTag" />.</summary>
    public static Camera? Main => EnabledCameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 6000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Where it draws instead of the screen, without sky or fog, while the texture is being shown.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>What shows where there is neither an object nor a sky.</summary>
    public Color Background { get; set; }

    /// <summary>An overlay draws only as part of another camera's <see cref="Overlays"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Cameras that draw over this one's picture, in order.</summary>
    public List<Camera> Overlays { get; } = [];

    /// <summary>The width of its picture over the height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>What it sees from where it stands now.</summary>
    public CameraView View => new(
        Transform.Position,
        Transform.Rotation,
        new Lens(FieldOfView, NearClip, FarClip, Orthographic ? OrthographicSize : null),
        Aspect);

    private Vector3 PixelSize =>
        TargetTexture is { } target ? new(target.Width, target.Height, 1) : new(Screen.Width, Screen.Height, 1);

    /// <summary>To (0, 0) at the bottom left and (1, 1) at the top right, with the depth as z.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => View.WorldToViewport(point);

    /// <summary>The reverse of <see cref="WorldToViewportPoint" />.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) => View.ViewportToWorld(point);

    /// <summary>From pixels to shares of the picture; z is kept.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 point) => point / PixelSize;

    /// <summary>To pixels, with the depth as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * PixelSize;

    /// <summary>False when the box lies wholly outside the view.</summary>
    public bool Sees(Bounds box) => View.Sees(box);

    protected internal override void OnEnable() => EnabledCameras.Add(this);

    protected internal override void OnDisable() => EnabledCameras.Remove(this);
}
