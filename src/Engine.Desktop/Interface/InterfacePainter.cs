using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Draws the triangles of the canvases and of 3D text, one call for each run that shares a texture and a mask.</summary>
internal sealed class InterfacePainter(TextureCache textures) : IDisposable
{
    private static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateScale(2 / Canvas.Width, 2 / Canvas.Height, 1);

    private readonly CanvasMesh mesh = new();
    private readonly GlyphSheet glyphs = new();
    private readonly Dictionary<CanvasShader, ShaderProgram> programs = [];
    private Vertex[] vertices = [];
    private VertexArray? array;
    private bool isRehearsed;
    private int screensDrawn;

    /// <summary>Draws the screen's canvases over the whole of the bound target.</summary>
    public void DrawCanvases()
    {
        screensDrawn++;
        mesh.Clear();
        Guard.Run(mesh, static mesh => mesh.AddScreen());
        Draw(new Placement(Matrix4x4.Identity, CanvasToClip, Vector3.Zero, Opacity: 1, IsFogged: false), testsDepth: false);
    }

    public void DrawInWorld(WorldGraphic graphic, in Matrix4x4 worldToClip, Vector3 eye, float opacity, bool isFogged)
    {
        mesh.Clear();
        Guard.Run((graphic, mesh), static call => call.graphic.Draw(call.mesh));
        var placement = new Placement(graphic.Transform.WorldMatrix, worldToClip, eye, opacity, isFogged);
        Draw(placement, testsDepth: graphic.SharedMaterial.Pass != DrawPass.Halos);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();

        array?.Dispose();
        glyphs.Dispose();
    }

    private static void SetClip(ShaderProgram program, in Clip clip, Mask mask, in Placement placement)
    {
        Matrix4x4.Invert(placement.CanvasToWorld, out var worldToCanvas);
        program.Set("worldToCanvas", worldToCanvas);
        program.Set("canvasToShape", new Matrix4x4(clip.ToShape));
        program.Set("clipBox", clip.Box);
        program.Set("clipShape", new Vector4(clip.HalfSize, clip.CornerRadius, mask.Fade));
        program.Set("clipSide", mask.IsInverted ? 1 : -1);
    }

    private static void SetPlacement(ShaderProgram program, in Placement placement)
    {
        program.Set("localToWorld", placement.CanvasToWorld);
        program.Set("worldToClip", placement.WorldToClip);
        program.Set("normalToWorld", Matrix4x4.Identity);
        program.Set("eye", placement.Eye);
        program.Set("opacity", placement.Opacity);
        program.Set("coverage", 1);
        program.Set("fogStrength", placement.IsFogged ? 1 : 0);
        program.Set("fogColor", Atmosphere.FogColor.ToVector().AsVector3());
        program.Set("hazeColor", Atmosphere.HazeColor.ToVector().AsVector3());
    }

    private void Draw(in Placement placement, bool testsDepth)
    {
        if (mesh.Batches.IsEmpty)
            return;

        Rlgl.DisableBackfaceCulling();
        if (!isRehearsed && screensDrawn > 1)
            Rehearse(placement);

        new SurfaceState(Blends: true, testsDepth, WritesDepth: false).Apply();

        // The pictures of a screen that has just opened are painted side by side.
        foreach (ref readonly var batch in mesh.Batches)
            textures.Order(batch.Texture);

        glyphs.CatchUpWith(mesh.Glyphs);
        var uploaded = Upload(mesh.Vertices);
        ShaderProgram? inUse = null;
        foreach (ref readonly var batch in mesh.Batches)
        {
            var texture = batch.IsText ? glyphs.Id : textures.IdOf(batch.Texture ?? Texture.White);
            var program = ProgramFor(new CanvasShader(batch.IsText, batch.Clip.Mask is not null));
            if (program != inUse)
            {
                (inUse = program).Use();
                SetPlacement(program, placement);
            }

            if (batch.Clip.Mask is { } mask)
                SetClip(program, batch.Clip, mask, placement);

            if (batch.IsText)
                program.Set("sheetStretch", (float)GlyphAtlas.Size / glyphs.Height);

            program.SetTexture("baseTexture", 0, texture);
            uploaded.Draw(batch.Start, batch.Count);
        }
    }

    /// <summary>
    /// Plain batches read the white texture, held in one channel, with the programs that also read pictures, and a driver
    /// compiles a program anew for each kind of texture and state: measured at 30 to 100 ms each on the software driver. So
    /// behind the loading screen, each of them draws the white texture once in each state, covering no pixel. A picture's own
    /// kind depends on more than its channels (its size and levels too), so its first showing still compiles, as before. The
    /// rehearsal waits for the second frame: with the driver's cache of compiled shaders empty, as a new player has it, it
    /// took 0.9 s, and the first frame, which that player waits for, took 1.5 s with it.
    /// </summary>
    private void Rehearse(in Placement placement)
    {
        isRehearsed = true;
        using var nothing = new VertexArray(new Vertex[3], [0, 1, 2]);
        foreach (var testsDepth in (ReadOnlySpan<bool>)[false, true])
        {
            new SurfaceState(Blends: true, testsDepth, WritesDepth: false).Apply();
            foreach (var isMasked in (ReadOnlySpan<bool>)[false, true])
            {
                var program = ProgramFor(new CanvasShader(IsText: false, isMasked));
                program.Use();
                SetPlacement(program, placement);
                program.SetTexture("baseTexture", 0, textures.IdOf(Texture.White));
                nothing.Draw(0, 3);
            }
        }
    }

    private ShaderProgram ProgramFor(CanvasShader shader)
    {
        if (!programs.TryGetValue(shader, out var program))
            programs[shader] = program = new ShaderProgram(shader.Build());

        return program;
    }

    private VertexArray Upload(ReadOnlySpan<DrawVertex> corners)
    {
        if (array is null || corners.Length > vertices.Length)
        {
            array?.Dispose();
            vertices = new Vertex[corners.Length * 2];
            array = new VertexArray(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        }

        for (var index = 0; index < corners.Length; index++)
        {
            var (position, uv, color, edge) = corners[index];
            vertices[index] = new Vertex(new Vector3(position, 0), new Vector3(edge, 0), uv, Vertex.Pack(color));
        }

        array.Replace(vertices.AsSpan(0, corners.Length));
        return array;
    }

    private readonly record struct Placement(
        Matrix4x4 CanvasToWorld, Matrix4x4 WorldToClip, Vector3 Eye, float Opacity, bool IsFogged);
}
