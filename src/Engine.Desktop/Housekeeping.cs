using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Gives memory back to the system after a change of scene. That happens behind the cover, and spares the coming run a full
/// collection. It waits for the frame after the change, and when that frame builds and first draws the coming scene, for the
/// frame after that one: the cover is still up then, and the build, the slowest frame of a change, is not made longer still.
/// </summary>
internal sealed unsafe class Housekeeping : IDisposable
{
    /// <summary>The GNU C library's setting for the size from which a block is mapped on its own.</summary>
    private const int MapThresholdSetting = -3;

    /// <summary>The library's own starting value, which it would otherwise raise to the largest block ever freed.</summary>
    private const int MapThreshold = 128 * 1024;

    /// <summary>The setting for how much free room at the top of the heap a free leaves there before it gives it back.</summary>
    private const int TrimThresholdSetting = -1;

    /// <summary>
    /// Room for what the software driver allocates and frees again in every frame, in blocks of 64 KB. In a busy level 2 MB
    /// still let some 7,000 pages a second fault in afresh, 4 MB some 4,000, and 8 MB raised the peak by 10 MB. Left to
    /// itself, the library raises this with the mapping threshold. The trim behind the cover still gives all of it back.
    /// </summary>
    private const int TrimThreshold = 4 * 1024 * 1024;

    private int? dueFrame;

    public Housekeeping()
    {
        Scenes.Unloaded += NoteGarbage;
        Scenes.Loaded += WaitForFirstDraw;

        // A software driver keeps textures in main memory. Left to itself, the library raises its threshold past them after
        // the first is freed, and then packs them among small blocks, where a freed picture leaves a hole that no trim closes.
        // Setting that threshold fixes the trimming one at 128 KB too, and then the heap is shrunk and grown again, its pages
        // faulted in afresh, many times a frame: in software that took the slowest frames in a hundred from 17 to 24 ms.
        if (TryFindLibraryFunction("mallopt", out var setOption))
        {
            var set = (delegate* unmanaged<int, int, int>)setOption;
            set(MapThresholdSetting, MapThreshold);
            set(TrimThresholdSetting, TrimThreshold);
        }
    }

    public void RunIfDue()
    {
        if (dueFrame is not { } frame || Time.FrameCount < frame || Scenes.IsBusy)
            return;

        dueFrame = null;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what the graphics driver has freed until it is asked.
        if (TryFindLibraryFunction("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    public void Dispose()
    {
        Scenes.Unloaded -= NoteGarbage;
        Scenes.Loaded -= WaitForFirstDraw;
    }

    private static bool TryFindLibraryFunction(string name, out nint address) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out address);

    private void NoteGarbage(Scene unloaded) => dueFrame = Time.FrameCount + 1;

    private void WaitForFirstDraw(Scene loaded)
    {
        if (dueFrame is not null)
            dueFrame = Time.FrameCount + 1;
    }
}
