using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>Turns a pitch and a length into samples.</summary>
public abstract record Instrument(Envelope Envelope)
{
    protected const float SampleSeconds = 1f / AudioClip.SampleRate;

    /// <summary>One note with its release, in mono.</summary>
    public float[] Play(float hertz, float held)
    {
        var samples = new float[AudioClip.FramesIn(held + Envelope.Release)];
        Generate(samples, hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope.At(i * SampleSeconds, held);
        return samples;
    }

    /// <summary>What a level is multiplied by at each sample to halve in that many seconds.</summary>
    protected static float FadePerSample(float halfLife) => MathF.Pow(0.5f, SampleSeconds / halfLife);

    /// <summary>Writes the raw sound, before the envelope, into silent samples.</summary>
    protected abstract void Generate(float[] samples, float hertz);
}
