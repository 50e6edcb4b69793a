/*
 * Routes every change of virtual camera through SetVirtualCamera: the game state handler, the
 * level methods and StepStarted each choose a camera and pass it there. Initialize sets the
 * starting camera and the overlay, and OnEnable subscribes to GameService so that later states
 * follow. The real cameras and the brain are looked up on first use and then kept.
 */
using Engine.Cameras;
using TamselGames.GameSystem;

namespace TamselGames.CameraSystem;

/// <summary>
/// Decides which virtual camera drives the main camera, following the game's state, and hands out the real cameras.
/// </summary>
public sealed partial class CameraService : StandardService<CameraService>
{
    public const string MainCameraTag = "MainCamera";
    public const string UICameraTag = "UICamera";

    /// <summary>One of the four state cameras. A state without one leaves the live camera as it is.</summary>
    public VirtualCamera? gameReadyVirtualCamera, gamePlayingVirtualCamera, gameWonVirtualCamera, gameFailedVirtualCamera;

    public bool setUICameraAsOverlay = true;
    /// <summary>
    /// Read in OnEnable alone, so a change made while the component is enabled takes effect at the
    /// next enabling.
    /// </summary>
    public bool listenForGameStates = true;
    public bool setGameReadyCamAtStart = true;

    public VirtualCamera? GameReadyVirtualCamera => gameReadyVirtualCamera;
    public VirtualCamera? GamePlayingVirtualCamera => gamePlayingVirtualCamera;
    public VirtualCamera? GameWonVirtualCamera => gameWonVirtualCamera;
    public VirtualCamera? GameFailedVirtualCamera => gameFailedVirtualCamera;

    /// <summary>
    /// The last camera that SetVirtualCamera accepted; null until then, and unaffected by cameras
    /// enabled elsewhere.
    /// </summary>
    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    /// <summary>
    /// A failed search is not remembered, so the next read tries again; assigning null also forces
    /// a new search.
    /// </summary>
    public Camera? UICamera { get => field ??= FindCamera(UICameraTag); set; }

    public Camera? MainCamera { get => field ??= FindCamera(MainCameraTag); set; }

    public CameraBrain? MainCameraBrain { get => field ??= MainCamera?.GetComponent<CameraBrain>(); set; }

    public static Camera? FindCamera(string tag) => Scenes.FindWithTag(tag)?.GetComponent<Camera>();

    public override void Initialize()
    {
        if (setGameReadyCamAtStart)
            SetVirtualCamera(gameReadyVirtualCamera);
        if (setUICameraAsOverlay)
            SetOverlayCamera(UICamera, clearOverlayCameras: false);
        // Applied last, so the current state overrides the ready camera: if the game is already
        // Playing and has a playing camera, that one ends up enabled.
        if (Tamsel.GetService<GameService>() is { } game)
            OnGameStateChanged(game.CurrentGameState);
    }

    /// <summary>Switches the state cameras off and this one on. Other cameras stay on; the last one enabled is live.</summary>
    public void SetVirtualCamera(VirtualCamera? targetVirtualCamera)
    {
        // Must come before the switching off below, or a state without a camera would leave all
        // four disabled.
        if (targetVirtualCamera is null)
            return;

        // The target is often one of these four, so they go off first and it goes on last; the
        // reverse order would switch it off again.
        gameReadyVirtualCamera?.Enabled = false;
        gamePlayingVirtualCamera?.Enabled = false;
        gameWonVirtualCamera?.Enabled = false;
        gameFailedVirtualCamera?.Enabled = false;
        targetVirtualCamera.Enabled = true;
        ActiveVirtualCamera = targetVirtualCamera;
    }

    /// <summary>Stacks a camera, by default the interface's, on the main camera.</summary>
    public void SetOverlayCamera(Camera? camera = null, bool clearOverlayCameras = false)
    {
        if (MainCamera?.Overlays is not { } overlays)
            return;

        if (clearOverlayCameras)
            overlays.Clear();
        // The Contains check lets this be called repeatedly without stacking the same camera
        // twice.
        if ((camera ?? UICamera) is { } overlay && !overlays.Contains(overlay))
            overlays.Add(overlay);
    }

    public void OnGameStateChanged(GameState gameState) => SetVirtualCamera(gameState switch
    {
        GameState.Ready => gameReadyVirtualCamera,
        GameState.Playing => gamePlayingVirtualCamera,
        GameState.Won => gameWonVirtualCamera,
        GameState.Failed => gameFailedVirtualCamera,
        _ => null,
    });

    public void LevelLoaded() => SetVirtualCamera(gameReadyVirtualCamera);

    public void LevelWon() => SetVirtualCamera(gameWonVirtualCamera);

    public void LevelFailed() => SetVirtualCamera(gameFailedVirtualCamera);

    /// <summary>
    /// A step without a camera of its own falls back to the playing camera.
    /// </summary>
    public void StepStarted(VirtualCamera? virtualCamera) => SetVirtualCamera(virtualCamera ?? gamePlayingVirtualCamera);

    protected override void OnEnable()
    {
        if (listenForGameStates)
            Tamsel.GetService<GameService>()?.OnGameStateChanged += OnGameStateChanged;
    }

    /// <summary>
    /// FindRegistered neither searches nor initialises, so teardown cannot start GameService.
    /// Removing a handler that was never added does nothing, so listenForGameStates need not be
    /// checked.
    /// </summary>
    protected override void OnDisable() => Tamsel.FindRegistered<GameService>()?.OnGameStateChanged -= OnGameStateChanged;
}
