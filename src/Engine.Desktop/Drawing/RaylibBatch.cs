using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The span in which Raylib's own batch draws. It begins from a known state and is flushed at its end.</summary>
internal readonly struct RaylibBatch : IDisposable
{
    public static RaylibBatch Begin(in Matrix4x4 toClip, bool testsDepth)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableBackfaceCulling();
        new SurfaceState(Blends: true, testsDepth, WritesDepth: false).Apply();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        return default;
    }

    public void Dispose() => Rlgl.DrawRenderBatchActive();
}
