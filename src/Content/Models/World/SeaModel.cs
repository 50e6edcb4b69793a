/*
 * Draws the sea as a single large plane whose shader takes its pattern from Ripples.Tile and its
 * colours from material properties. Create places it at sea level with a material of its own and
 * returns the renderer, through which Ambience sets the sun's direction in each late update.
 */
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The sea: one plane, whose pattern is tied to the world so that moving the plane is never seen.</summary>
internal static class SeaModel
{
    private const float Width = 12_000;

    private static readonly Mesh Plane = new("Sea", () => MeshData.Floor(Width, Width));

    /// <summary>
    /// The texture is looked up by eye - toEye, the world position of the surface, so the pattern
    /// does not depend on where the plane is. Most blends run on view.y, which is near 0 towards
    /// the horizon and 1 straight down: foam fades in from .07 to .3, and at .006 or less only fog
    /// is left. With the eye 36 units up, that is from about 6,000 units away, where the plane
    /// ends. The sun's path is limited to the side of the eye that faces the sun, and halves in
    /// strength where the sideways offset is 0.1.
    /// </summary>
    private static readonly Shader Shader = new("Sea", """
        vec4 shade() {
            vec3 view = normalize(toEye), water = _WaterColor.rgb, foam = _DepthColor.rgb;
            vec2 place = (eye - toEye).xz * _TilingOffset.xy;
            vec4 swell = texture(baseTexture, place * .0031 + time * .0025);
            vec4 ripple = texture(baseTexture, place * vec2(.016, .024) + swell.gb * vec2(.16, .1) - time * .01);

            vec3 color = mix(water * mix(water, vec3(1), .55) * .85, mix(water, foam, .16), smoothstep(.2, .8, swell.g));
            float near = smoothstep(.07, .3, view.y);
            color = mix(color, mix(water, foam, .45) * vec3(.7, 1.08, 1.05), near * ripple.r * ripple.r * .36);
            color = mix(color, foam, near * smoothstep(.86, .96, ripple.r) * smoothstep(.42, .7, ripple.g) * .7);

            // Water that is simply mixed with the sky turns muddy, so it brightens into it.
            vec3 sky = mix(hazeColor, fogColor, .3);
            color = mix(color, water * 1.14, (1. - smoothstep(.12, .42, view.y)) * .6);
            color = mix(color, mix(sky, max(color * 1.1, sky), .85), (1. - smoothstep(.02, .19, view.y)) * .85);

            float aside = (view.x * _Sun.z - view.z * _Sun.x) * 10.;
            float path = step(dot(view.xz, _Sun.xz), 0.) / (1. + aside * aside) * (1. - smoothstep(.04, .3, view.y));
            float glitter = .15 + .8 * smoothstep(.55, .66, ripple.b * .7 + swell.b * .3);
            color = mix(color, mix(fogColor, vec3(1), .45), path * glitter);
            return vec4(mix(color, fogColor, 1. - smoothstep(.006, .085, view.y)), 1);
        }
        """)
    {
        // Starting values, taken from the default theme. The foam colour travels in the property
        // named for depth, and a tiling of one leaves the pattern at the scale written in the
        // shader.
        Properties =
        [
            ShaderProperty.Color(MaterialProperties.Water, Theme.Of(ZodiacType.Default).Water),
            ShaderProperty.Color(MaterialProperties.WaterDepth, Theme.Of(ZodiacType.Default).Foam),
            ShaderProperty.Vector(MaterialProperties.WaterTiling, Vector4.One),
            SkyShader.SunProperty,
        ],
    };

    public static MeshRenderer Create(SceneObject parent) =>
        parent.AddChild("Water", new Vector3(0, WorldModel.SeaLevel, 0)).Add(new MeshRenderer
        {
            Mesh = Plane,
            SharedMaterial = new Material(Shader) { Pass = DrawPass.Sea, Texture = Ripples.Tile },
            DrawDistance = Width,
        });
}
