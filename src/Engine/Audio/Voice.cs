using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>One playing of one clip. The main thread sets its switches; whoever drives the mixer moves its position.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source)
{
    /// <summary>The most that the gain changes from one frame to the next, so that no stop, pause or mute clicks.</summary>
    private const float GainStep = 1f / (0.01f * AudioClip.SampleRate);

    /// <summary>A first frame no louder than this is heard as no step at all.</summary>
    private const float SilentStart = 0.01f;

    /// <summary>Two blocks, so that the step from one into the next finds both unpacked.</summary>
    private const int Slots = 2;

    private readonly int slotLength = 2 * Math.Min(clip.FrameCount, PackedSamples.BlockFrames);
    private readonly int[] unpackedBlocks = [-1, -1];
    private short[]? unpacked;
    private int lastSlot;

    private double cursor;
    private float gain;
    private bool hasSounded;

    public AudioClip Clip => clip;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    /// <summary>Played on top of the source's own clip; it never loops.</summary>
    public bool IsOnce { get; init; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public float Position => (float)(cursor / AudioClip.SampleRate);

    /// <summary>Stopped and faded out: the mixer can let go of it.</summary>
    public bool IsSpent => IsStopped && gain == 0;

    public bool Loops => !IsOnce && source is { Loop: true };

    private bool IsHeld => IsPaused || IsStopped || Application.IsPaused;

    private float Speed => Math.Max(0, Pitch * (source?.Pitch ?? 1));

    private float WantedGain => IsHeld ? 0 : Volume * (source?.Gain ?? MixerGroup.Effects.Gain);

    /// <summary>Lets time pass unheard, without the clip's samples.</summary>
    public void Skip(float seconds)
    {
        gain = 0;
        if (!IsHeld)
            Advance((double)seconds * AudioClip.SampleRate * Speed, Loops);
    }

    /// <summary>Adds the next frames to the mix. A clip that is still being made waits at its start.</summary>
    public void MixInto(Span<Vector2> mix)
    {
        if (clip.Packed is not { } samples)
            return;

        var (wanted, speed, loops, isHeld) = (WantedGain, Speed, Loops, IsHeld);
        if (!hasSounded)
            (gain, hasSounded) = (StartsSilent(samples) ? wanted : 0, true);

        for (var i = 0; i < mix.Length && !(isHeld && gain == 0); i++)
        {
            var index = (int)cursor;
            var next = index + 1 < clip.FrameCount ? index + 1 : loops ? 0 : index;
            gain = Math.Abs(wanted - gain) <= GainStep ? wanted : gain + MathF.CopySign(GainStep, wanted - gain);
            mix[i] += Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(cursor - index)) * gain;
            if (!Advance(speed, loops))
                return;
        }
    }

    /// <summary>
    /// A clip that begins in silence is heard at full strength from its first frame, so that no attack is blunted; one that
    /// begins loud, as a loop does, comes in over the same short slope as a stop.
    /// </summary>
    private bool StartsSilent(PackedSamples samples)
    {
        var first = FrameAt(samples, (int)cursor);
        return Math.Max(Math.Abs(first.X), Math.Abs(first.Y)) <= SilentStart;
    }

    /// <summary>
    /// Makes the room that the voice unpacks its blocks into. The mixer asks for it on the main thread, when there is an
    /// output to hear the voice, so that the output's thread makes no garbage; a voice that is never heard needs none.
    /// </summary>
    public void MakeRoom() => unpacked ??= new short[Slots * slotLength];

    /// <summary>
    /// Unpacks the frame's block unless one of the slots holds it. A new block takes the slot that the last frame did not
    /// come from, so that the two frames of a step, even from the last block of a loop into its first, never evict each
    /// other, however slowly the voice plays.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 FrameAt(PackedSamples samples, int index)
    {
        var (block, offset) = Math.DivRem(index, PackedSamples.BlockFrames);
        var slot = unpackedBlocks[lastSlot] == block ? lastSlot : 1 - lastSlot;
        if (unpackedBlocks[slot] != block)
            Unpack(samples, block, slot);

        lastSlot = slot;
        var at = slot * slotLength + 2 * offset;
        return new Vector2(unpacked![at], unpacked[at + 1]) / short.MaxValue;
    }

    private void Unpack(PackedSamples samples, int block, int slot)
    {
        MakeRoom();
        samples.Unpack(block, unpacked.AsSpan(slot * slotLength, slotLength));
        unpackedBlocks[slot] = block;
    }

    /// <summary>Answers whether there is more to play.</summary>
    private bool Advance(double frames, bool loops)
    {
        cursor += frames;
        if (cursor < clip.FrameCount)
            return true;

        if (loops)
            cursor %= clip.FrameCount;
        else
            (IsStopped, gain, cursor) = (true, 0, 0);
        return loops;
    }
}
