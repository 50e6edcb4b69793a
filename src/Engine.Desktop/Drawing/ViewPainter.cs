using Engine.Cameras;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Carries out the draw calls of one view in the target that is bound.</summary>
internal sealed class ViewPainter(GpuResources resources, QuadBatch quads, InterfacePainter interfacePainter)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// A software driver fills no pixel until it is handed the calls made so far, and then fills them on its other threads.
    /// Handed over in stretches, the first calls of a view are drawn while this thread prepares the next ones, rather than all
    /// of them after the last. To a graphics card a hand-over only sends the calls sooner.
    /// </summary>
    private const int CallsPerHandover = 32;

    /// <summary>Shader time starts over after this many seconds, before single precision makes its steps visible.</summary>
    private const double TimeWrap = 3600;

    // Both are taken from the way the camera heads, so that things are lit alike all along a winding track.
    private static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.55f, 0.68f, -0.52f));
    private static readonly Vector3 RimDirection = new(0.75f, 0.55f, 0.3f);

    private CameraView view;
    private bool isForTexture;
    private int viewNumber;

    /// <summary>A texture is drawn without fog, and upside down so that its first row is its top like any other's.</summary>
    private Matrix4x4 WorldToClip => isForTexture ? view.WorldToClip * Matrix4x4.CreateScale(1, -1, 1) : view.WorldToClip;

    public void Paint(ReadOnlySpan<DrawCall> calls, in CameraView cameraView, bool forTexture)
    {
        (view, isForTexture) = (cameraView, forTexture);
        viewNumber++;
        quads.Upload();
        for (var i = 0; i < calls.Length; i++)
        {
            if (i > 0 && i % CallsPerHandover == 0)
                Gl.Flush();

            ref readonly var call = ref calls[i];
            if (call.InterfaceRenderer is WorldGraphic graphic)
                interfacePainter.DrawInWorld(graphic, WorldToClip, view.Position, call.Opacity, isFogged: !isForTexture);
            else
                Paint(call);
        }
    }

    private void Paint(in DrawCall call)
    {
        // Whatever is missing is made first, because making it disturbs what is bound.
        resources.Prepare(call.Material, call.Texture);
        var mesh = call.Mesh is null ? null : resources.Meshes[call.Mesh];
        var program = resources.Programs[call.Material.Shader];

        program.Use();
        if (program.ViewNumber != viewNumber)
            SetView(program);

        SetMaterial(program, call);
        SetPlacement(program, call.Placement, culls: mesh is not null && !call.Material.DoubleSided);
        SurfaceState.For(call.Material, call.Opacity).Apply();
        if (mesh is null)
            quads.Draw(call.FirstQuad, call.QuadCount);
        else
            mesh.Draw(call.BlendShapeWeights.Span);
    }

    private void SetView(ShaderProgram program)
    {
        var heading = Rotations.Look(Vector3.Cross(view.Right, Vector3.UnitY));
        program.ViewNumber = viewNumber;
        program.Set("worldToClip", WorldToClip);
        program.Set("eye", view.Position);
        program.Set("lightDirection", Vector3.Transform(LightDirection, heading));
        program.Set("rimDirection", Vector3.Transform(RimDirection, heading));
        program.Set("fogColor", Atmosphere.FogColor.ToVector().AsVector3());
        program.Set("hazeColor", Atmosphere.HazeColor.ToVector().AsVector3());
        program.Set("time", (float)(Time.Now % TimeWrap));
    }

    private void SetMaterial(ShaderProgram program, in DrawCall call)
    {
        var material = call.Material;
        program.Set("opacity", call.Opacity);
        program.Set("fogStrength", isForTexture || !material.Shader.IsFogged ? 0 : 1);
        program.Set("coverage", material.Blend == Blend.Additive ? 0 : 1);
        program.Set("baseColor", material.Color.ToVector());
        program.SetTexture("baseTexture", 0, resources.IdOf(call.Texture));

        var slot = 0;
        for (var i = 0; i < material.Shader.Properties.Count; i++)
        {
            var (name, kind, _, _) = material.Shader.Properties[i];
            if (kind == ShaderPropertyKind.Texture)
                program.SetTexture(name, ++slot, resources.IdOf(material.GetTexture(name)));
            else
                program.Set(name, material.GetVector(name));
        }
    }

    private void SetPlacement(ShaderProgram program, in Matrix4x4 placement, bool culls)
    {
        Matrix4x4.Invert(placement, out var inverse);
        program.Set("localToWorld", placement);
        program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        if (!culls)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // Space is left-handed, so fronts run clockwise and are OpenGL's backs, unless something mirrors them.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(placement.GetDeterminant() < 0 != isForTexture ? CullBack : CullFront);
    }
}
