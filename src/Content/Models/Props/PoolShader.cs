/*
 * Holds the one shader of all pools and makes a material for each basin's measures. PoolModel
 * supplies what the shader reads: coordinates in units, the track's direction as the normal, and
 * the sign's icon as the base texture. From these it finds where the view meets the bed, and
 * paints bed, symbol, wall and foam in that order, so that the wall hides what lies behind it.
 */
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>
/// Liquid that is flat but looks deep: each pixel follows the view down to the basin's wall or bed. Texture coordinates are
/// units from the pool's middle, and in place of a normal the surface carries the direction of the track.
/// </summary>
internal static class PoolShader
{
    /// <summary>
    /// Half the width, half the length and the corner's radius, in x, y and z.
    /// </summary>
    private const string Basin = "_Basin";

    /// <summary>
    /// fromWall is 0 at the wall, negative beyond it and at most the corner's radius: with a half
    /// width of 3 and a corner of 1.9, it gives 1 at x 2. Symbols repeat along the pool, one for a
    /// length of 10 and three for 20. Their texture level is fixed, since the jump between two
    /// slots would upset an automatic choice and draw a seam.
    /// </summary>
    private static readonly Shader Shader = new("Pool", """
        const float DEPTH = .55, SYMBOL_LENGTH = 5.4;

        float fromWall(vec2 place) { return _Basin.z - length(max(abs(place) - _Basin.xy + _Basin.z, 0.)); }

        vec4 shade() {
            vec3 view = normalize(toEye), ahead = normalize(normal), own = _WaterColor.rgb;
            vec3 deep = own * own * vec3(.62, .5, .8), pale = mix(own, vec3(1), .65);
            vec2 slant = -vec2(view.x * ahead.z - view.z * ahead.x, dot(view, ahead)) / max(view.y, .3);
            vec4 waves = texture(_Ripples, uv * .035 + time * vec2(.02, .035));
            vec2 bed = uv + slant * DEPTH + (waves.gb - .5) * .22;

            float caustic = texture(_Ripples, bed * vec2(.12, .075) + waves.g * .08 - time * .025).r;
            vec3 color = mix(mix(deep, own, .55), own, smoothstep(0., 1.2, fromWall(bed)));
            color = mix(color, pale, smoothstep(.65, 1., caustic) * .6);

            float count = max(1., floor(_Basin.y * 2. / SYMBOL_LENGTH - .1)), slot = _Basin.y * 2. / count;
            vec2 sunk = mix(uv, bed, .3) - vec2(0, .2);
            float along = mod(clamp(sunk.y, -_Basin.y, _Basin.y - .01) + _Basin.y, slot) - slot * .5;
            vec2 symbolPlace = vec2(sunk.x / min(_Basin.x * 1.35, 3.), -along / min(slot * .7, SYMBOL_LENGTH)) + .5;
            vec4 symbol = textureLod(baseTexture, symbolPlace, 1.);
            color = mix(color, mix(deep * .85, vec3(1), smoothstep(.45, .95, symbol.g)), symbol.a * .92);

            float wall = 1. - smoothstep(-.06, .06, fromWall(bed));
            color = mix(color, mix(deep * .75, mix(deep, own, .4), smoothstep(0., 1.2, fromWall(uv))), wall);
            color = mix(color, pale, 1. - smoothstep(.2, .28, fromWall(uv) - (waves.b - .5) * .25));
            color = mix(color, vec3(1), smoothstep(.8, .84, waves.b) * smoothstep(.45, .6, waves.g) * .6);
            return fogged(vec4(color, 1));
        }
        """)
    {
        // Basin is only a default here; For sets the real one.
        Properties =
        [
            ShaderProperty.Color(MaterialProperties.Water, Theme.Of(ZodiacType.Default).Water),
            ShaderProperty.Vector(Basin, Vector4.One),
            ShaderProperty.Texture("_Ripples", Ripples.Tile),
        ],
    };

    public static Material For(Vector2 halfSize, float cornerRadius)
    {
        // A new material for each call, as the basin's measures belong to one pool. The radius
        // must not exceed either half size, or fromWall would be wrong even in the middle;
        // PoolModel.Create sees to that.
        var material = new Material(Shader) { Pass = DrawPass.Scenery };
        material.SetVector(Basin, new Vector4(halfSize, cornerRadius, 0));
        return material;
    }
}
