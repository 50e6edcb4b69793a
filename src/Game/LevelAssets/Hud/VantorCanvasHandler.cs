/*
 * Hands the level's runner to the four widgets below the canvas and fades them as one group. Init
 * must run before the widgets can read the runner or its meter. From then on the game state drives
 * the fade-out, which ends by switching the canvas and its touches off.
 */
using Engine.Tweens;
using Engine.UI;
using TamselGames.GameSystem;

namespace TamselGames.Vantor;

/// <summary>The canvas of the run's widgets. It fades out when the level is won or failed.</summary>
public sealed class VantorCanvasHandler : Component
{
    private const float FadeSeconds = 0.25f;

    public VantorLevelHandler? vantorLevelHandler;

    public PlayerProgressHandlerUI PlayerProgressHandlerUI => field ??= RequireInChildren<PlayerProgressHandlerUI>();

    public PlayerDailyHoroscopeProgressHandlerUI PlayerDailyHoroscopeProgressHandlerUI =>
        field ??= RequireInChildren<PlayerDailyHoroscopeProgressHandlerUI>();

    public TargetZodiacHandlerUI TargetZodiacHandlerUI => field ??= RequireInChildren<TargetZodiacHandlerUI>();

    public PlayerPointHandler PlayerPointHandler => field ??= RequireInChildren<PlayerPointHandler>();

    private CanvasGroup Group => field ??= RequireComponent<CanvasGroup>();

    public void Init(VantorLevelHandler handler)
    {
        vantorLevelHandler = handler;
        PlayerProgressHandlerUI.Init(handler.Player);
        PlayerDailyHoroscopeProgressHandlerUI.Init(handler.Player);
        TargetZodiacHandlerUI.Init(handler.Player);
        PlayerPointHandler.Init(handler.Player);
    }

    public void Appear() => FadeTo(1).OnStart(() => SetCanvasState(true));

    /// <summary>
    /// The canvas is switched off only on completion, or the fade would not be seen.
    /// </summary>
    public void Disappear() => FadeTo(0).OnComplete(() => SetCanvasState(false));

    public void SetCanvasState(bool isEnabled) =>
        RequireComponent<Canvas>().Enabled = Group.CatchesTouches = Group.Interactable = isEnabled;

    protected override void OnEnable() => Tamsel.Require<GameService>().OnGameStateChanged += OnGameStateChanged;

    /// <summary>
    /// The service may already be gone at teardown, so it is not required here as it is in
    /// OnEnable.
    /// </summary>
    protected override void OnDisable() => Tamsel.FindRegistered<GameService>()?.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Won or GameState.Failed)
            Disappear();
    }

    private Tween FadeTo(float alpha)
    {
        // Both fades carry the group's id, so a new one stops the other. A fade-out left running
        // could switch the canvas off after Appear had switched it on.
        Tweener.Kill(Group.InstanceId);
        return Group.FadeTo(alpha, FadeSeconds).WithId(Group.InstanceId);
    }
}
