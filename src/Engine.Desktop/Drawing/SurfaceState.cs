/*
 * Derives blending and depth use from a material and its opacity, and sets them in OpenGL through
 * Raylib. Apply sets each switch either on or off, so the result doesn't depend on the draw
 * before.
 */
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>How a draw meets the colours and depths that are already there.</summary>
internal readonly record struct SurfaceState(bool Blends, bool TestsDepth, bool WritesDepth)
{
    /// <summary>
    /// An opaque material that is fading blends and still writes depth.
    /// </summary>
    public static SurfaceState For(Material material, float opacity) => new(
        Blends: material.Blend != Blend.Opaque || opacity < 1,
        TestsDepth: material.Pass != DrawPass.Halos,
        WritesDepth: material.Blend == Blend.Opaque);

    public void Apply()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Switch(Blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(TestsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(WritesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
    }

    private static void Switch(bool isOn, Action turnOn, Action turnOff) => (isOn ? turnOn : turnOff)();
}
