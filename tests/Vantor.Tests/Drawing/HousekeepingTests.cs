using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Vantor.Tests.Drawing;

public sealed class HousekeepingTests
{
    private const int BlockSize = 64 * 1024;
    private const int BlocksInAFrame = 48;
    private const int Frames = 20;

    /// <summary>Where the minor faults stand among the longs of the C library's record of usage.</summary>
    private const int MinorFaults = 8;

    private static readonly byte[] Ink = Enumerable.Repeat((byte)1, BlockSize).ToArray();

    /// <summary>
    /// What a software driver allocates and frees in every frame, in blocks as large as its own. Freed, the blocks leave room at
    /// the top of the heap; given back each time, its pages fault in afresh in the next frame.
    /// </summary>
    [Fact]
    public void Memory_freed_in_every_frame_is_kept_for_the_next()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var housekeeping = new Housekeeping();
        var blocks = new nint[BlocksInAFrame];
        Allocate(blocks);
        var before = ThreadPageFaults();
        for (var frame = 1; frame < Frames; frame++)
            Allocate(blocks);

        // Faulting each block in again every frame would be some 15,000 faults.
        Assert.InRange(ThreadPageFaults() - before, 0, BlocksInAFrame * Frames);
    }

    private static void Allocate(nint[] blocks)
    {
        for (var i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockSize);
            Marshal.Copy(Ink, 0, blocks[i], BlockSize);
        }

        for (var i = blocks.Length - 1; i >= 0; i--)
            Marshal.FreeHGlobal(blocks[i]);
    }

    private static long ThreadPageFaults()
    {
        const int thisThread = 1;
        var usage = new long[18];
        return GetResourceUsage(thisThread, usage) == 0 ? usage[MinorFaults] : throw new InvalidOperationException("No usage.");
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetResourceUsage(int who, [Out] long[] usage);
}
