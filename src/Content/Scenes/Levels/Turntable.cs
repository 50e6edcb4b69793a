using Engine.Tweens;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>Has the runner greet the player from the start, and turn to the track as it sets off.</summary>
internal sealed class Turntable : Component
{
    private const float FacingTheCamera = 180;
    private const float TurnSeconds = 0.3f;

    private Player? runner;

    protected override void OnCreate()
    {
        runner = GetComponentInParent<Player>();
        TurnTo(FacingTheCamera);
    }

    protected override void OnUpdate()
    {
        if (runner?.PlayerState != PlayerState.Move)
            return;

        Tween.Between(FacingTheCamera, 0, TurnSeconds, TurnTo).WithEase(Ease.OutSine).For(this);
        Enabled = false;
    }

    private void TurnTo(float degrees) => Transform.LocalEulerAngles = new(0, degrees, 0);
}
