using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>A hall: eight delay lines that feed one another and lose their treble as they ring.</summary>
/// <param name="Seconds">How long it takes to fall silent.</param>
/// <param name="Level">How much of it is added to the dry sound.</param>
public sealed record Reverb(float Seconds, float Level)
{
    public static Reverb Room { get; } = new(0.35f, 0.2f);

    public static Reverb Hall { get; } = new(1.3f, 0.35f);

    /// <summary>Adds the reverberation. A loop's hall first hears the end, so that it is already ringing at the start.</summary>
    internal void Apply(Span<Vector2> frames, bool loops)
    {
        var network = new Network(Seconds);
        if (loops)
        {
            foreach (var frame in frames[Math.Max(0, frames.Length - AudioClip.FramesIn(2 * Seconds))..])
                network.Next(frame);
        }

        foreach (ref var frame in frames)
            frame += network.Next(frame) * Level;
    }

    private sealed class Network(float seconds)
    {
        private const float Silence = 0.001f;
        private const float TrebleKept = 0.6f;

        /// <summary>Keeps the bass, below some 250 Hz, out of the hall, where it would only be mud.</summary>
        private const float BassTracking = 0.035f;

        /// <summary>Keeps a dying tail away from slow, denormal numbers.</summary>
        private const float Floor = 1e-12f;

        /// <summary>Primes, so that the echoes never pile up on one another.</summary>
        private static readonly int[] Lengths = [887, 1153, 1499, 1801, 2203, 2657, 3109, 3571];

        private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
        private readonly float[] gains =
            [.. Lengths.Select(length => MathF.Pow(Silence, length / (seconds * AudioClip.SampleRate)))];
        private readonly float[] outputs = new float[Lengths.Length];
        private readonly int[] cursors = new int[Lengths.Length];
        private Vector2 bass;

        public Vector2 Next(Vector2 input)
        {
            input += new Vector2(Floor);
            bass += (input - bass) * BassTracking;
            input -= bass;

            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
                sum += outputs[i] += (lines[i][cursors[i]] * gains[i] + Floor - outputs[i]) * TrebleKept;

            // Taking this from every line stirs them into one another without adding or losing energy.
            var reflection = sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][cursors[i]] = outputs[(i + 3) % outputs.Length] - reflection + (i % 2 == 0 ? input.X : -input.Y);
                cursors[i] = cursors[i] + 1 == lines[i].Length ? 0 : cursors[i] + 1;
            }

            var left = outputs[0] - outputs[3] + outputs[4] - outputs[7];
            var right = outputs[1] - outputs[2] + outputs[5] - outputs[6];
            return new Vector2(left, right) / 2;
        }
    }
}
