using Engine.Animation;
using Engine.Rendering;

namespace Content.Models;

/// <summary>The shadow at a figure's feet. It fades while the animator beside it has the figure in the air.</summary>
internal sealed class FigureShadow(float width) : Component
{
    private SpriteRenderer? _shadow;
    private Animator? _animator;

    protected override void OnCreate() => (_shadow, _animator) = (BlobShadow.AddTo(Owner, width), GetComponent<Animator>());

    protected override void OnLateUpdate()
    {
        var strength = 1f;
        for (var i = 0; i < _animator?.Playing.Count; i++)
        {
            var (state, seconds, weight) = _animator.Playing[i];
            strength -= IsInTheAir(state, seconds) ? weight : 0;
        }

        _shadow?.Color = Color.White.WithAlpha(strength);
    }

    private static bool IsInTheAir(string state, double seconds) =>
        state is nameof(Act.Fly) or nameof(Act.JumpDown) || (state is nameof(Act.Fall) && seconds < RunnerPoses.DropSeconds);
}
