using Engine.Rendering;

namespace Content.Effects;

/// <summary>Runs emitters only while its object moves, so that nothing heaps up where it stands.</summary>
public sealed class Wake : Component
{
    /// <summary>A moment without movement, such as the frame of a junction, does not count as standing.</summary>
    private const float RestSeconds = 0.1f;

    private Vector3 place;
    private double movedAt;
    private bool isRunning;

    public required ParticleEmitter[] Emitters { get; init; }

    protected override void OnEnable() => (place, movedAt, isRunning) = (Transform.Position, double.NegativeInfinity, false);

    protected override void OnLateUpdate()
    {
        if (Transform.Position != place)
            (place, movedAt) = (Transform.Position, Time.Now);
        if (isRunning == Time.Now - movedAt < RestSeconds)
            return;

        isRunning = !isRunning;
        foreach (var emitter in Emitters)
        {
            if (isRunning)
                emitter.Play();
            else
                emitter.Stop();
        }
    }
}
