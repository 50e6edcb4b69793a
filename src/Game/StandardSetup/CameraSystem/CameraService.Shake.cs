/*
 * Shakes a camera by giving its CameraNoise component a profile and driving the two gains.
 * OpenChannel prepares that component for both kinds of shake. Punch hands it to a routine that
 * fades it out, while StartShake keeps it in currentShakeChannel, where StopShake and
 * SetShakeSettings find it.
 */
using Engine.Cameras;

namespace TamselGames.CameraSystem;

// Without a camera these shake the live one; without a profile they use noiseSettings.
public sealed partial class CameraService
{
    private const string NotShaking = "There is no active shaking cam";

    public NoiseProfile? noiseSettings;

    private CameraNoise? currentShakeChannel;

    /// <summary>A shake that fades out.</summary>
    public void Punch(float duration, VirtualCamera? cam = null, NoiseProfile? noise = null)
    {
        if (OpenChannel(cam, noise) is { } channel)
            StartRoutine(FadeOut(channel, duration));
    }

    /// <summary>A shake that goes on until it is stopped or another one starts.</summary>
    public void StartShake(VirtualCamera? cam = null, NoiseProfile? noise = null)
    {
        if (currentShakeChannel is not null)
            StopShake();

        currentShakeChannel = OpenChannel(cam, noise);
        if (currentShakeChannel is not null)
            SetGains(currentShakeChannel, 1);
    }

    public void StopShake()
    {
        if (currentShakeChannel is null)
            Log.Info(NotShaking);
        currentShakeChannel?.Profile = null;
        currentShakeChannel = null;
    }

    public void SetShakeSettings(float? amplitudeGain = null, float? frequencyGain = null)
    {
        // Throws unless a shake begun by StartShake is under way; a gain passed as null keeps its
        // present value.
        var channel = currentShakeChannel ?? throw new InvalidOperationException(NotShaking);
        channel.AmplitudeGain = amplitudeGain ?? channel.AmplitudeGain;
        channel.FrequencyGain = frequencyGain ?? channel.FrequencyGain;
    }

    private static IEnumerator<Wait> FadeOut(CameraNoise channel, float duration)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += Time.Delta;
            // The timer has already advanced, so the last pass clamps to gain 0; with a duration
            // of 2 and the timer at 0.5 the gain is 0.75.
            SetGains(channel, 1 - Maths.Clamp01(timer / duration));
            yield return Wait.Frame;
        }

        // The component stays on the camera, so its gains return to 1 once the profile is gone.
        channel.Profile = null;
        SetGains(channel, 1);
    }

    private static void SetGains(CameraNoise channel, float gain) => channel.AmplitudeGain = channel.FrequencyGain = gain;

    private CameraNoise? OpenChannel(VirtualCamera? cam, NoiseProfile? noise)
    {
        // Null when no camera is passed and the main brain or its live camera is missing; the
        // callers then start nothing.
        var channel = (cam ?? MainCameraBrain?.LiveCamera)?.Owner.GetOrAddComponent<CameraNoise>();
        channel?.Profile = noise ?? noiseSettings;
        return channel;
    }
}
