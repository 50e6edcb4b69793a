using System.Diagnostics;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Draws the triangles of the canvases and of 3D text, one call for each run that shares a texture and a mask.</summary>
/// <param name="textures">Where the pictures are kept.</param>
/// <param name="pacesTheStart">Whether the first frames may leave out what is not ready; a picture to save may not.</param>
internal sealed class InterfacePainter(TextureCache textures, bool pacesTheStart) : IDisposable
{
    private static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateScale(2 / Canvas.Width, 2 / Canvas.Height, 1);

    private readonly CanvasMesh mesh = new();
    private readonly GlyphSheet glyphs = new();
    private readonly Dictionary<CanvasShader, ShaderProgram> programs = [];
    private readonly FirstShowings firstShowings = new(pacesTheStart);
    private Vertex[] vertices = [];
    private VertexArray? array;
    private bool isRehearsed;

    /// <summary>Draws the screen's canvases over the whole of the bound target.</summary>
    public void DrawCanvases()
    {
        firstShowings.BeginFrame();
        mesh.Clear();
        Guard.Run(mesh, static mesh => mesh.AddScreen());
        var placement = new Placement(Matrix4x4.Identity, CanvasToClip, Vector3.Zero, Opacity: 1, IsFogged: false);
        Draw(placement, testsDepth: false, isPaced: true);
        if (firstShowings.HasRoom && !isRehearsed)
            Rehearse(placement);

        firstShowings.EndFrame(isMoreToCome: !isRehearsed);
    }

    public void DrawInWorld(WorldGraphic graphic, in Matrix4x4 worldToClip, Vector3 eye, float opacity, bool isFogged)
    {
        mesh.Clear();
        Guard.Run((graphic, mesh), static call => call.graphic.Draw(call.mesh));
        var placement = new Placement(graphic.Transform.WorldMatrix, worldToClip, eye, opacity, isFogged);
        Draw(placement, testsDepth: graphic.SharedMaterial.Pass != DrawPass.Halos, isPaced: false);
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

    private void Draw(in Placement placement, bool testsDepth, bool isPaced)
    {
        if (mesh.Batches.IsEmpty)
            return;

        Rlgl.DisableBackfaceCulling();
        new SurfaceState(Blends: true, testsDepth, WritesDepth: false).Apply();

        // The pictures of a screen that has just opened are painted side by side.
        foreach (ref readonly var batch in mesh.Batches)
            textures.Order(batch.Texture);

        glyphs.CatchUpWith(mesh.Glyphs);
        var uploaded = Upload(mesh.Vertices);
        ShaderProgram? inUse = null;
        foreach (ref readonly var batch in mesh.Batches)
        {
            var shader = new CanvasShader(batch.IsText, batch.Clip.Mask is not null);
            var isPacing = firstShowings.IsPacing;
            BatchKind kind = default;
            if (isPacing && !TryAdmit(batch, shader, testsDepth, isPaced, out kind))
                continue;

            var started = isPacing ? Stopwatch.GetTimestamp() : 0;
            var texture = batch.IsText ? glyphs.Id : textures.IdOf(batch.Texture ?? Texture.White);
            var program = ProgramFor(shader);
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
            if (isPacing)
                firstShowings.Drew(kind, Stopwatch.GetElapsedTime(started));
        }
    }

    /// <summary>
    /// Whether a batch is drawn in this frame of the start, and of what kind it is; a batch that is not paced always is. A
    /// picture is sent to the card to learn its kind only while the frame has room for a new one.
    /// </summary>
    private bool TryAdmit(in DrawBatch batch, CanvasShader shader, bool testsDepth, bool isPaced, out BatchKind kind)
    {
        var picture = batch.IsText ? null : batch.Texture ?? Texture.White;
        if (isPaced && picture is not null && !textures.Holds(picture) && (picture.IsBeingPainted || !firstShowings.HasRoom))
        {
            kind = default;
            firstShowings.HoldBack();
            return false;
        }

        kind = picture is null
            ? BatchKind.OfText(shader, testsDepth)
            : BatchKind.Of(shader, testsDepth, textures[picture], picture.Repeats);
        return !isPaced || firstShowings.Admits(kind);
    }

    /// <summary>
    /// Plain batches read the white texture, held in one channel, with the programs that also read pictures, and a driver
    /// compiles a program anew for each kind of texture and state: measured at 30 to 100 ms each on the software driver. So
    /// behind the loading screen, each of them draws the white texture once in each state, covering no pixel. A picture's own
    /// kind depends on more than its channels (its size and levels too), so its first showing still compiles, as before. The
    /// rehearsal takes the room that the screen's own batches leave at the start, and is paced as they are: with the driver's
    /// cache of compiled shaders empty, as a new player has it, it took 0.9 s in one frame.
    /// </summary>
    private void Rehearse(in Placement placement)
    {
        var white = textures[Texture.White];
        using var nothing = new VertexArray(new Vertex[3], [0, 1, 2]);
        isRehearsed = true;
        foreach (var testsDepth in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var isMasked in (ReadOnlySpan<bool>)[false, true])
            {
                var shader = new CanvasShader(IsText: false, isMasked);
                var kind = BatchKind.Of(shader, testsDepth, white, repeats: false);
                if (!firstShowings.Admits(kind))
                {
                    isRehearsed = false;
                    continue;
                }

                var started = Stopwatch.GetTimestamp();
                new SurfaceState(Blends: true, testsDepth, WritesDepth: false).Apply();
                var program = ProgramFor(shader);
                program.Use();
                SetPlacement(program, placement);
                program.SetTexture("baseTexture", 0, white.Id);
                nothing.Draw(0, 3);
                firstShowings.Drew(kind, Stopwatch.GetElapsedTime(started));
            }
        }

        new SurfaceState(Blends: true, TestsDepth: false, WritesDepth: false).Apply();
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
