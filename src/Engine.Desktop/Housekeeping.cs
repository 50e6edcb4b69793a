using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Gives memory back to the system after a change of scene. That happens behind the cover, and spares the coming run a full
/// collection. It waits for the frame after the change, which already builds and first draws the coming scene.
/// </summary>
internal sealed unsafe class Housekeeping : IDisposable
{
    private int? dueFrame;

    public Housekeeping() => Scenes.Unloaded += NoteGarbage;

    public void RunIfDue()
    {
        if (dueFrame is not { } frame || Time.FrameCount < frame || Scenes.IsBusy)
            return;

        dueFrame = null;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what the graphics driver has freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    public void Dispose() => Scenes.Unloaded -= NoteGarbage;

    private void NoteGarbage(Scene unloaded) => dueFrame = Time.FrameCount + 1;
}
