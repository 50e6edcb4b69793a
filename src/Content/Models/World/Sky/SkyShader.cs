/*
 * Paints the whole sky in one fragment shader, working from the view ray alone: its height and its
 * bearing from the sun. Layers go on from back to front: gradient, painted glow and stars, two
 * haloes, the sun's disc, then cloud, so cloud can cover the sun. The floor shader lists the same
 * SunProperty, which keeps its sheen in line with this sun.
 */
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The sky's gradient, stars, setting sun and bank of cloud, all coloured from the theme as it changes.</summary>
internal static class SkyShader
{
    /// <summary>The property that holds the level direction towards the sun.</summary>
    public const string Sun = "_Sun";

    /// <summary>
    /// The floor multiplies by x and z without normalising, so the length matters there, though the
    /// sky's atan ignores it. Keep this above Shader, and Shader above Material: static
    /// initialisers run in textual order and each reads the one before.
    /// </summary>
    public static readonly ShaderProperty SunProperty =
        ShaderProperty.Vector(Sun, Point.Compass(SkyModel.SunBearing, 1).Vector.AsVector4());

    /// <summary>
    /// The bearing is 0 at the sun, and .63662 is 2/π, so a quarter turn crosses the picture once.
    /// At up = .2 the picture is read at .985 - .51 = .475. Its blue adds glow, green is stars, and
    /// red is divided by alpha for the cloud's shade, with .01 guarding against division by zero.
    /// </summary>
    private static readonly Shader Shader = new("Sky", Clouds.Colouring + """

        const vec3 CREAM = vec3(1, .965, .9);

        vec4 shade() {
            vec3 ray = -normalize(toEye), top = _TopColor.rgb, middle = _MidColor.rgb;
            float up = ray.y, bearing = atan(ray.x * _Sun.z - ray.z * _Sun.x, dot(ray.xz, _Sun.xz));
            vec3 color = mix(fogColor, middle, smoothstep(-.03, .135, up));
            color = mix(color, top, smoothstep(.05, .35, up));

            // The picture spans a quarter turn from the sun. Mipmaps would show a seam where the bearing wraps round.
            vec4 painted = textureLod(baseTexture, vec2(bearing * .63662, .985 - up * 2.55), 0.);
            float twinkle = .78 + .22 * sin(time * 2.3 + bearing * 170. + up * 230.);
            color += (middle * .5 + .3) * painted.b * smoothstep(.02, .2, up) * .3;
            color = mix(color, CREAM, painted.g * twinkle * smoothstep(.05, .22, up));

            vec2 fromSun = vec2(bearing, up - .006);
            float wide = length(fromSun * vec2(2.9, 8.)), close = length(fromSun * vec2(7.5, 10.5));
            float risen = smoothstep(-.012, .004, up);
            color = mix(color, mix(fogColor, vec3(1), .35), pow(1. - smoothstep(0., 1., wide), 2.) * .7 * risen);
            color = mix(color, CREAM, pow(1. - smoothstep(0., 1., close), 2.) * .75 * risen);
            color = mix(color, vec3(1, 1, .97), (1. - smoothstep(.034, .0355, length(fromSun))) * smoothstep(-.004, .014, up));

            float cloud = painted.a * step(up, .2) * smoothstep(-.004, .026, up) * .88;
            return vec4(mix(color, cloudColor(painted.r / max(painted.a, .01)), cloud), 1);
        }
        """)
    {
        Properties =
        [
            ShaderProperty.Color(MaterialProperties.SkyTop, Theme.Of(ZodiacType.Default).SkyTop),
            ShaderProperty.Color(MaterialProperties.SkyMid, Theme.Of(ZodiacType.Default).SkyMid),
            SunProperty,
        ],
    };

    public static Material Material { get; } = new(Shader) { Texture = Panorama.Texture };
}
