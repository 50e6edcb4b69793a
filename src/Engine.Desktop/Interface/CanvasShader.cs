using Engine.UI;

namespace Engine.Desktop;

/// <summary>
/// One variant of the interface's shader. Each leaves out the glyphs or the mask when its batches do not need them, which counts
/// on a software renderer. Whatever is plain reads the white texture, and is fogged with no strength: both change no value,
/// and each variant that the driver links would hold a megabyte. A glyph's spread and softness travel in the vertex normal.
/// </summary>
internal readonly record struct CanvasShader(bool IsText, bool IsMasked)
{
    private const string Unmasked = "float unclipped() { return 1.; }";

    private const string Masked = """
        uniform mat4 worldToCanvas, canvasToShape;
        uniform vec4 clipBox;
        uniform vec4 clipShape; // half width, half height, corner radius, fade
        uniform float clipSide; // -1 keeps the inside, 1 the outside

        float unclipped() {
            vec4 at = worldToCanvas * vec4(eye - toEye, 1);
            vec2 local = (canvasToShape * at).xy;
            vec2 beyond = abs(local) - clipShape.xy + clipShape.z;
            float outside = length(max(beyond, 0.)) + min(max(beyond.x, beyond.y), 0.) - clipShape.z;
            float edge = clamp(clipSide * outside / max(length(dFdx(local)), 1e-5) + .5, 0., 1.);
            float fade = clipShape.w > 0. ? smoothstep(0., clipShape.w, clipShape.y - abs(local.y)) : 1.;
            vec2 inBox = step(clipBox.xy - 2., at.xy) * step(at.xy, clipBox.zw + 2.);
            return edge * fade * inBox.x * inBox.y;
        }
        """;

    private static readonly string Glyph = FormattableString.Invariant($$"""
        uniform float sheetStretch; // how much taller the atlas is than its sheet

        float ink() {
            const float reach = {{(float)GlyphAtlas.Reach / GlyphAtlas.PixelsPerEm:F5}};
            float inside = (texture(baseTexture, uv * vec2(1, sheetStretch)).r * 2. - 1.) * reach + normal.x;
            float pixel = length(vec4(dFdx(uv), dFdy(uv))) * .7071 * {{(float)GlyphAtlas.Size / GlyphAtlas.PixelsPerEm:F5}};
            // The ramp ends where the field does, or a tiny glyph would show its whole quad.
            float ramp = min(max(pixel, normal.y), 2. * (reach - normal.x));
            return clamp(inside / ramp + .5, 0., 1.);
        }
        """);

    public Shader Build()
    {
        var paint = IsText ? "ink()" : "texture(baseTexture, uv)";
        return new Shader(ToString(), $$"""
            {{(IsText ? Glyph : "")}}
            {{(IsMasked ? Masked : Unmasked)}}
            vec4 shade() { return fogged(premultiplied(tint) * {{paint}} * unclipped()); }
            """);
    }
}
