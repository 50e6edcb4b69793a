using Engine.Animation;

namespace Content.Models;

/// <summary>
/// Shows a sculpture acting out the states of the nearest animator above it. Its joints are made in the first frame that it is
/// shown, so the runner's many costumes cost nothing until they are worn.
/// </summary>
internal sealed class Puppet(Sculpture sculpture, Repertoire repertoire) : Component
{
    private readonly Inertia _inertia = new();
    private Skeleton? _skeleton;
    private Animator? _animator;
    private double _clock;

    /// <summary>Seconds added to every act, which keeps a crowd out of step.</summary>
    public double HeadStart { get; init; }

    protected override void OnEnable()
    {
        _animator = GetComponentInParent<Animator>();
        _inertia.Reset();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta * (_animator?.Speed ?? 1);
        _clock += seconds;
        _inertia.Follow(Transform.Position, seconds);
        _skeleton ??= new Skeleton(sculpture, Owner);
        _skeleton.Assume(Blend() with { Clock = _clock + HeadStart, Swerve = _inertia.SwerveAlong(Transform.Right) });
    }

    private Posture Blend()
    {
        // A mascot that patrols as a pickup has its animator switched off, and would otherwise slide about like a statue.
        if (_animator is not { IsRunning: true })
        {
            return repertoire.Perform(repertoire.Graph.DefaultState, _clock + HeadStart, _inertia.Pace);
        }

        var blend = default(Posture);
        for (var i = 0; i < _animator.Playing.Count; i++)
        {
            var (state, seconds, weight) = _animator.Playing[i];
            blend.Add(repertoire.Perform(state, seconds + HeadStart, _inertia.Pace), weight);
        }

        return blend;
    }
}
