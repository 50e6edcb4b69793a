using Engine.Tweens;
using Platform.Haptics;

namespace TamselGames.Vantor;

// The turns of the visual: a full one when the stage changes, and a half one to face the player at the end.
public sealed partial class Player
{
    private const float StageTurnSeconds = 0.5f;
    private const float WonTurnSeconds = 0.5f;
    private const float FailTurnSeconds = 0.25f;

    public required SceneObject playerVisualRoot;
    public required Transform upgradeParticleParent;

    private Tween? visualRootRotationTween;
    private Tween? turnAroundAnimationTween;

    public Tween PlayGameWonAnimation() => FaceThePlayer(WonTurnSeconds, _winAnimationKey);

    public Tween PlayGameFailAnimation() => FaceThePlayer(FailTurnSeconds, _failAnimationKey);

    public Tween PlayTurnAroundAnimation()
    {
        turnAroundAnimationTween?.Kill(complete: true);
        return turnAroundAnimationTween = playerVisualRoot.Transform.RotateLocalBy(new(0, 360, 0), StageTurnSeconds)
            .OnStart(PlayUpgradeEffect)
            .OnComplete(() => ResetRotation());
    }

    private void OnStageUpdated(int previous, int stage) => PlayTurnAroundAnimation();

    // This waits for the turn to start, since the meter changes its sign only after it has announced the stage.
    private void PlayUpgradeEffect()
    {
        Haptic.Play(HapticPreset.LightImpact);
        var sign = Tamsel.Require<DataManager>().GetPlayerScriptableByType(PlayerZodiacController.CurrentZodiac);
        sign?.zodiacUpgradeParticle?.Instantiate(upgradeParticleParent, effect =>
        {
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.Transform.LocalEulerAngles = new(-90, 0, 0);
        }).Play();
    }

    private Tween FaceThePlayer(float seconds, string trigger)
    {
        StopMovement();
        visualRootRotationTween?.Kill(complete: true);
        return visualRootRotationTween = playerVisualRoot.Transform.RotateLocalBy(new(0, -180, 0), seconds)
            .OnComplete(() => Animator.SetTrigger(trigger));
    }
}
