namespace Engine.Cameras;

/// <summary>How far a shaken camera moves (units) and turns (degrees) on each axis, and about how many times a second.</summary>
public sealed record NoiseProfile(Vector3 PositionAmplitude, Vector3 RotationAmplitude, float Frequency);

/// <summary>Shakes the virtual camera on its object for as long as it has a profile.</summary>
public sealed class CameraNoise : Component
{
    private float phase;

    public NoiseProfile? Profile { get; set; }

    /// <summary>A factor on how far the profile moves and turns the camera.</summary>
    public float AmplitudeGain { get; set; } = 1;

    /// <summary>A factor on how fast the profile shakes.</summary>
    public float FrequencyGain { get; set; } = 1;

    internal CameraShot Shake(CameraShot shot)
    {
        if (Profile is null)
            return shot;

        phase += Time.Delta * Profile.Frequency * FrequencyGain * MathF.Tau;
        var move = Wobble(phase) * Profile.PositionAmplitude * AmplitudeGain;
        var turn = Wobble(phase * 0.9f) * Profile.RotationAmplitude * AmplitudeGain;
        return shot with
        {
            Position = shot.Position + Vector3.Transform(move, shot.Rotation),
            Rotation = shot.Rotation * Rotations.Euler(turn),
        };
    }

    /// <summary>Two waves on each axis at unrelated rates, which the eye reads as random.</summary>
    private static Vector3 Wobble(float phase) =>
        Vector3.Sin(phase * new Vector3(1, 1.17f, 0.83f)) * 0.65f + Vector3.Sin(phase * new Vector3(2.31f, 1.93f, 2.71f)) * 0.35f;
}
