using Engine.Triggers;

namespace Content.Models;

/// <summary>
/// Rocks a pickup from side to side, tipped back to face the camera. Along a row of them the rocking runs as a wave.
/// It rests where it cannot be seen, so that a frame costs the same in a level of any length.
/// </summary>
public sealed class Rocking : Component
{
    private const double LeanBack = 13;
    private const double DegreesOfBeatPerSecond = 170;
    private const double DegreesOfBeatPerUnit = 14;

    /// <summary>Degrees a second about the forward axis.</summary>
    public double Spin { get; init; }

    protected override void OnCreate() => this.EnableOnlyNear(PropSight.Radius);

    protected override void OnUpdate()
    {
        var place = Transform.Position;
        var beat = Time.Now * DegreesOfBeatPerSecond + (place.X + place.Z) * DegreesOfBeatPerUnit;
        Transform.LocalRotation = new Move(-LeanBack, 24 * Wave.Sin(beat), 5 * Wave.Cos(beat) + Time.Now * Spin % 360).Rotation;
    }
}
