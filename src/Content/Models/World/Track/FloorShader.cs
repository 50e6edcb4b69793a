/*
 * Draws the road's surface from two sets of numbers that TrackChunk.Floor lays in the mesh: tile
 * coordinates in uv and edge distances in normal.xy. The smaller distance places the accent line
 * and keeps tiles inside it, so no lighting may treat the normal as a direction. Tiles, inlays,
 * line and sheen are mixed in that order before fog.
 */
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>
/// The track's diamond tiles, star inlays and accent lines. A floor's texture coordinates are in world units, and in place of
/// a normal it carries its distances from the left and the right edge.
/// </summary>
internal static class FloorShader
{
    public const string Accent = "_AccentColor";

    /// <summary>
    /// Tiles are diamonds 3.6 across and 4.8 along, since uv.y counts for .75. They start just
    /// inside the line at .95 and fade out once a pixel covers too much of a tile, which would
    /// otherwise shimmer. The 6.1 equals Road.HalfWidth and must follow it. The sheen grows with
    /// the fourth power of the grazing angle and is strongest in line with the sun, where aside is
    /// 0.
    /// </summary>
    public static Shader Shader { get; } = new("Floor", """
        const float LINE_FROM_EDGE = .95;

        vec4 shade() {
            vec3 view = normalize(toEye), road = baseColor.rgb, accent = _AccentColor.rgb;
            float inside = min(normal.x, normal.y), outward = min(1., abs(uv.x) / 6.1);
            vec2 grid = vec2(uv.x + uv.y * .75, uv.x - uv.y * .75) / 3.6, pixel = fwidth(grid) + 1e-4;
            float tiled = smoothstep(1.06, 1.1, inside) * (1. - smoothstep(.06, .3, pixel.x + pixel.y));

            vec2 checker = clamp((abs(fract(grid * .5 + .25) - .5) - .25) * 4. / pixel, -1., 1.);
            vec2 seam = smoothstep(.492 - pixel, vec2(.5), abs(fract(grid) - .5));
            vec3 color = road * (1.08 - .12 * outward * outward) * mix(.9, 1., smoothstep(0., 1., inside));
            color *= (1. + .04 * checker.x * checker.y * tiled);
            color += max(seam.x, seam.y) * .045 * tiled;

            vec2 corner = fract(grid + .5) - .5, star = sqrt(abs(vec2(corner.x + corner.y, (corner.x - corner.y) * .9)));
            float inlay = 1. - smoothstep(.36 - pixel.x * 2., .36 + pixel.x * 2., star.x + star.y);
            color = mix(color, mix(road, fogColor, .55), inlay * tiled * .8);

            float fromLine = abs(inside - LINE_FROM_EDGE), blur = min(fwidth(inside), .4);
            color = mix(color, mix(accent, vec3(1), .45), (1. - smoothstep(.04, .05 + blur, fromLine)) * .75);
            color += accent * .1 * (1. - smoothstep(0., .8, fromLine));

            float grazing = (1. - view.y) * (1. - view.y), aside = (view.x * _Sun.z - view.z * _Sun.x) * 5.;
            grazing *= grazing;
            color = mix(color, mix(hazeColor, fogColor, grazing * .7), grazing * (.3 + .3 / (1. + aside * aside)));
            return fogged(vec4(color, 1));
        }
        """)
    {
        Properties = [ShaderProperty.Color(Accent, Theme.Of(ZodiacType.Default).Accent), SkyShader.SunProperty],
    };
}
