using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>
/// The 16-bit samples of a clip, packed without loss in about two fifths of their room, in blocks that each unpack alone, so
/// that a voice unpacks only the stretch that it plays. Each channel of a block is guessed from its last few samples, and
/// only the misses are kept, in a Rice code; the right channel may be kept as its difference from the left.
/// </summary>
internal sealed class PackedSamples
{
    /// <summary>In frames. Shorter blocks follow the sound more closely, but each brings its header.</summary>
    public const int BlockFrames = 1024;

    private const int OrderBits = 2;
    private const int ShiftBits = 4;

    /// <summary>Past the last block, so that the reader, which looks up to 15 bytes ahead, never runs off the array.</summary>
    private const int Padding = 16;

    private readonly byte[] bytes;
    private readonly int[] blockStarts;

    private PackedSamples(byte[] bytes, int[] blockStarts, int frameCount) =>
        (this.bytes, this.blockStarts, FrameCount) = (bytes, blockStarts, frameCount);

    public int FrameCount { get; }

    /// <summary>Turns the frames into 16-bit samples, clipped to full scale, and packs them.</summary>
    /// <remarks>
    /// This and the unpacking are compiled fully at once: each clip is packed only once, and a voice's first blocks are
    /// unpacked on the output's thread, both too soon for the runtime to have sped up their loops on its own.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PackedSamples Pack(ReadOnlySpan<Vector2> frames)
    {
        var blockStarts = new int[(frames.Length + BlockFrames - 1) / BlockFrames];

        // Half the room of the samples, which is enough for all but the busiest music.
        var writer = new BitWriter(capacity: 2 * frames.Length);
        var (left, right, side) = (new Channel(), new Channel(), new Channel());
        for (var block = 0; block < blockStarts.Length; block++)
        {
            var count = Math.Min(BlockFrames, frames.Length - block * BlockFrames);
            for (var i = 0; i < count; i++)
            {
                var frame = Vector2.Clamp(frames[block * BlockFrames + i], -Vector2.One, Vector2.One) * short.MaxValue;
                (left.Samples[i], right.Samples[i]) = ((short)frame.X, (short)frame.Y);
                side.Samples[i] = (short)(left.Samples[i] - right.Samples[i]);
            }

            left.Plan(count);
            right.Plan(count);
            side.Plan(count);
            var keepsSide = side.Bits < right.Bits;
            blockStarts[block] = writer.ByteCount;
            writer.Write(keepsSide ? 1u : 0, 1);
            left.Write(ref writer);
            (keepsSide ? side : right).Write(ref writer);
            writer.EndBlock();
        }

        return new PackedSamples(writer.ToArray(Padding), blockStarts, frames.Length);
    }

    /// <summary>Writes that block's frames, left and right in turn, into the start of <paramref name="into" />.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Unpack(int block, Span<short> into)
    {
        var count = Math.Min(BlockFrames, FrameCount - block * BlockFrames);
        var reader = new BitReader(bytes, blockStarts[block]);
        var keepsSide = reader.Read(1) == 1;
        for (var channel = 0; channel < 2; channel++)
        {
            var (order, shift) = (reader.Read(OrderBits), reader.Read(ShiftBits));
            var (last, before, earlier) = (0, 0, 0);
            for (var i = 0; i < count; i++)
            {
                var sample = (short)(Guess(order, last, before, earlier) + reader.ReadRice(shift));
                into[2 * i + channel] = sample;
                (last, before, earlier) = (sample, last, before);
            }
        }

        if (keepsSide)
        {
            for (var i = 0; i < count; i++)
                into[2 * i + 1] = (short)(into[2 * i] - into[2 * i + 1]);
        }
    }

    /// <summary>
    /// The next sample as guessed from the last three, which are taken as silence before the block begins: none at all, the
    /// last one again, or a straight line or a parabola through the last two or three. All of the arithmetic wraps at 16 bits,
    /// as the casts do: the samples still come back exactly, and every miss fits in 16 bits however wild the guess.
    /// </summary>
    private static int Guess(int order, int last, int before, int earlier) => order switch
    {
        0 => 0,
        1 => last,
        2 => 2 * last - before,
        _ => 3 * (last - before) + earlier,
    };

    /// <summary>One channel of the block that is being packed, and the way that writes it shortest.</summary>
    private sealed class Channel
    {
        private readonly uint[] misses = new uint[BlockFrames];
        private int count;
        private int order;
        private int shift;

        public short[] Samples { get; } = new short[BlockFrames];

        public long Bits { get; private set; }

        /// <summary>Chooses the guess whose misses are smallest, and then the shift that writes them shortest.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Plan(int count)
        {
            this.count = count;
            var (none, flat, straight, curved) = (0L, 0L, 0L, 0L);
            var (last, before, earlier) = (0, 0, 0);
            foreach (var sample in Samples.AsSpan(0, count))
            {
                none += Miss(sample, Guess(0, last, before, earlier));
                flat += Miss(sample, Guess(1, last, before, earlier));
                straight += Miss(sample, Guess(2, last, before, earlier));
                curved += Miss(sample, Guess(3, last, before, earlier));
                (last, before, earlier) = (sample, last, before);
            }

            Span<long> sums = [none, flat, straight, curved];
            order = 0;
            for (var guess = 1; guess < sums.Length; guess++)
            {
                if (sums[guess] < sums[order])
                    order = guess;
            }

            (last, before, earlier) = (0, 0, 0);
            for (var i = 0; i < count; i++)
            {
                misses[i] = Miss(Samples[i], Guess(order, last, before, earlier));
                (last, before, earlier) = (Samples[i], last, before);
            }

            // The best shift is near the logarithm of the mean miss, but not always at it.
            var near = BitOperations.Log2((ulong)(sums[order] / count));
            Bits = long.MaxValue;
            for (var candidate = Math.Max(0, near - 1); candidate <= Math.Min(near + 1, (1 << ShiftBits) - 1); candidate++)
            {
                var bits = 0L;
                foreach (var miss in misses.AsSpan(0, count))
                    bits += (miss >> candidate) + 1 + candidate;
                if (bits < Bits)
                    (shift, Bits) = (candidate, bits);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Write(ref BitWriter writer)
        {
            writer.Write((uint)order, OrderBits);
            writer.Write((uint)shift, ShiftBits);
            foreach (var miss in misses.AsSpan(0, count))
                writer.WriteRice(miss, shift);
        }

        /// <summary>How far the guess falls from the sample, with 0, -1, 1, -2, 2 ... written as 0, 1, 2, 3, 4 ...</summary>
        private static uint Miss(short sample, int guess)
        {
            var miss = (short)(sample - guess);
            return (uint)((miss << 1) ^ (miss >> 15)) & 0xFFFF;
        }
    }

    /// <summary>Writes bits from the highest down.</summary>
    private struct BitWriter(int capacity)
    {
        private byte[] bytes = new byte[capacity];
        private ulong pending;
        private int pendingBits;

        public int ByteCount { get; private set; }

        /// <summary>Up to 56 bits at a time.</summary>
        public void Write(uint value, int count)
        {
            pending = (pending << count) | value;
            pendingBits += count;
            while (pendingBits >= 8)
                Put((byte)(pending >> (pendingBits -= 8)));
        }

        /// <summary>The high part as that many zeros and a one, then the low part in <paramref name="shift" /> bits.</summary>
        public void WriteRice(uint value, int shift)
        {
            var zeros = value >> shift;
            for (; zeros > 32; zeros -= 32)
                Write(0, 32);
            Write((1u << shift) | (value & ((1u << shift) - 1)), (int)zeros + 1 + shift);
        }

        /// <summary>Fills the last byte with zeros, so that the next block starts on a byte of its own.</summary>
        public void EndBlock()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
        }

        public readonly byte[] ToArray(int padding)
        {
            var array = new byte[ByteCount + padding];
            bytes.AsSpan(0, ByteCount).CopyTo(array);
            return array;
        }

        private void Put(byte value)
        {
            if (ByteCount == bytes.Length)
                Array.Resize(ref bytes, 2 * bytes.Length);
            bytes[ByteCount++] = value;
        }
    }

    /// <summary>Reads bits from the highest down, through a word that holds at least 56 of them after each refill.</summary>
    private ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int next = start;
        private ulong word;
        private int held;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int Read(int count)
        {
            Refill();
            var value = (int)(word >> (63 - count) >> 1);
            (word, held) = (word << count, held - count);
            return value;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int ReadRice(int shift)
        {
            Refill();
            var zeros = BitOperations.LeadingZeroCount(word);
            if (zeros + shift >= held)
                return ReadLongRice(shift);

            // The one that ends the zeros, then the low bits.
            var value = (zeros << shift) | (int)(word << zeros << 1 >> (63 - shift) >> 1);
            (word, held) = (word << zeros << 1 << shift, held - zeros - 1 - shift);
            return (value >> 1) ^ -(value & 1);
        }

        /// <summary>A miss far larger than those around it, whose zeros may run past the word.</summary>
        private int ReadLongRice(int shift)
        {
            var (zeros, lead) = (0, BitOperations.LeadingZeroCount(word));
            for (; lead >= held; lead = BitOperations.LeadingZeroCount(word))
            {
                (zeros, word, held) = (zeros + held, word << held, 0);
                Refill();
            }

            (zeros, word, held) = (zeros + lead, word << lead << 1, held - lead - 1);
            var value = (zeros << shift) | Read(shift);
            return (value >> 1) ^ -(value & 1);
        }

        /// <summary>Tops the word up to 56 bits or more, whole bytes at a time.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Refill()
        {
            if (held >= 56)
                return;

            word |= BinaryPrimitives.ReadUInt64BigEndian(bytes[next..]) >> held;
            next += (63 - held) >> 3;
            held |= 56;
        }
    }
}
