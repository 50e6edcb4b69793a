namespace Engine.Rendering;

/// <summary>
/// How a surface is coloured: GLSL 3.30 that defines <c>vec4 shade()</c> and answers a premultiplied colour. It can read
/// <list type="bullet">
/// <item>of the pixel: <c>vec3 toEye</c> (the world position is <c>eye - toEye</c>), <c>vec3 normal</c> (world, not
/// normalised), <c>vec2 uv</c> and <c>vec4 tint</c> (the vertex colour). A sky has <c>toEye</c> only;</item>
/// <item>of the material: <c>vec4 baseColor</c>, <c>sampler2D baseTexture</c> (premultiplied; white when there is none)
/// and each of its <see cref="Properties"/> under its own name;</item>
/// <item>of the scene: <c>vec3 eye, lightDirection, rimDirection, fogColor, hazeColor</c> and <c>float time</c>;</item>
/// <item>the functions <c>vec4 fogged(vec4)</c> and <c>vec4 premultiplied(vec4)</c>. Fog is worked out at the vertices, so
/// a very large triangle has to make its own.</item>
/// </list>
/// </summary>
public sealed record Shader(string Name, string Source)
{
    /// <summary>
    /// Two soft bands of light, a fog-coloured rim and one crisp highlight. A vertex colour's alpha is how open the vertex is
    /// to the light (baked contact shading), and its texture coordinates are its gloss and the share of it that is unlit.
    /// </summary>
    public static Shader Toon { get; } = new("Toon", """
        const vec3 SHADOW = vec3(.80, .68, .95);
        const vec3 CONTACT = vec3(.66, .50, .74);

        vec4 shade() {
            vec3 n = normalize(normal), view = normalize(toEye), base = tint.rgb * baseColor.rgb;
            float facing = dot(n, lightDirection), open = tint.a, gloss = uv.x, unlit = uv.y;

            vec3 shadow = base * (.55 + .45 * base) * mix(SHADOW, hazeColor * .5 + .5, .2);
            vec3 color = mix(shadow, base * (.93 + .11 * facing), smoothstep(.02, .30, facing) * smoothstep(.2, .7, open));
            color *= mix(CONTACT, vec3(1), smoothstep(0., .85, open));
            color += max(-n.y, 0.) * base * fogColor * .14;
            color = mix(color, base, unlit);

            float rim = smoothstep(.52, .85, 1. - dot(n, view)) * (.14 + .5 * max(dot(n, rimDirection), 0.)) * open;
            color += (1. - color * .6) * mix(fogColor, vec3(1), .4) * rim;

            float mirror = dot(n, normalize(lightDirection + view));
            color += (1.02 - color) * gloss * (smoothstep(.972, .986, mirror) * .75 + smoothstep(.8, 1., mirror) * .16);
            return fogged(premultiplied(vec4(color, baseColor.a)));
        }
        """);

    /// <summary>The texture times the vertex colour and the material's colour, in fog.</summary>
    public static Shader Unlit { get; } = new("Unlit", """
        vec4 shade() { return fogged(texture(baseTexture, uv) * premultiplied(tint * baseColor)); }
        """);

    /// <summary>As <see cref="Unlit"/>, for what fog must not touch. The same source makes it share its compiled program.</summary>
    public static Shader Unfogged { get; } = Unlit with { Name = "Unfogged", IsFogged = false };

    /// <summary>The name of the property behind <see cref="Material.Color"/> and <c>baseColor</c>.</summary>
    public string MainColor { get; init; } = "_BaseColor";

    public IReadOnlyList<ShaderProperty> Properties { get; init; } = [];

    /// <summary>Whether <c>fogged()</c> adds any fog.</summary>
    public bool IsFogged { get; init; } = true;
}
