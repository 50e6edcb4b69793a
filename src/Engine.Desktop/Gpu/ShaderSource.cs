/*
 * Builds the GLSL text of both stages around one common header. The vertex text is the same for
 * all shaders and computes fog per vertex; the fragment text adds the shader's declared properties
 * and source, then calls its shade() from main. The outputs of the one must match the inputs of
 * the other in name and type.
 */
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>The GLSL that surrounds a shader's own <c>shade()</c>.</summary>
internal static class ShaderSource
{
    /// <summary>
    /// GLSL wants the version line first. The blank line at the end leaves a newline, so the text
    /// joined on starts a line of its own.
    /// </summary>
    private const string Header = """
        #version 330
        uniform vec3 eye, lightDirection, rimDirection, fogColor, hazeColor;
        uniform float time;

        """;

    /// <summary>
    /// Invariant formatting writes a decimal point in every culture; a comma would break the GLSL.
    /// Density is 0 up to FogStart and about 0.63 one FogFalloff beyond it. Mist needs a vertex
    /// over 21 below the eye and over 60 away, and reaches at most 0.55.
    /// </summary>
    public static string Vertex { get; } = Header + FormattableString.Invariant($$"""
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec3 inNormal;
        layout(location = 2) in vec2 inUv;
        layout(location = 3) in vec4 inColor;
        uniform mat4 worldToClip, localToWorld, normalToWorld;
        uniform float fogStrength;
        out vec3 toEye, normal;
        out vec2 uv;
        out vec4 tint, fog;

        void main() {
            vec4 world = localToWorld * vec4(inPosition, 1);
            toEye = eye - world.xyz;
            normal = mat3(normalToWorld) * inNormal;
            uv = inUv;
            tint = inColor;

            float range = length(toEye);
            float density = 1. - exp(-max(range - {{Atmosphere.FogStart:F1}}, 0.) / {{Atmosphere.FogFalloff:F1}});
            // Mist gathers far below the eye, which sinks the feet of distant things into the sea.
            density = max(density, smoothstep(21., 69., toEye.y) * smoothstep(60., 130., range) * .55);
            fog = vec4(mix(mix(hazeColor, fogColor, .35), fogColor, smoothstep(.1, .75, density)), density * fogStrength);
            gl_Position = worldToClip * world;
        }
        """);

    /// <summary>
    /// Coverage 0 makes the final alpha 0, for light that only adds; 1 keeps the alpha. The line
    /// directive makes compile errors count from the shader's own first line.
    /// </summary>
    public static string Fragment(Shader shader) => Header + $$"""
        in vec3 toEye, normal;
        in vec2 uv;
        in vec4 tint, fog;
        uniform vec4 baseColor;
        uniform sampler2D baseTexture;
        uniform float opacity, coverage;
        {{string.Join('\n', shader.Properties.Select(Declare))}}
        out vec4 fragment;

        vec4 premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }

        // What covers takes on the fog's colour; light that is only added is just dimmed by it.
        vec4 fogged(vec4 color) { return vec4(mix(color.rgb, fog.rgb * color.a * coverage, fog.a), color.a); }

        #line 1
        {{shader.Source}}

        void main() { fragment = shade() * opacity * vec4(1, 1, 1, coverage); }
        """;

    /// <summary>
    /// Any kind other than Vector is declared as a sampler.
    /// </summary>
    private static string Declare(ShaderProperty property) => property.Kind switch
    {
        ShaderPropertyKind.Vector => $"uniform vec4 {property.Name};",
        _ => $"uniform sampler2D {property.Name};",
    };
}
