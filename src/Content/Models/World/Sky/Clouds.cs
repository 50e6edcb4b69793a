/*
 * Makes cloud sprites that all share one material and a few pictures, one for each CloudShape. The
 * pictures hold light and cover but no colour; the shader works that out from the fog and haze
 * colours, so clouds follow the theme without being repainted.
 */
using Engine.Rendering;

namespace Content.Models;

/// <summary>Clouds that float about the track, cream above and lavender below in whatever light the theme gives.</summary>
internal static class Clouds
{
    /// <summary>GLSL for a cloud's colour, from shadow at 0 to full light at 1. Under a night sky it is dimmer.</summary>
    public const string Colouring = """
        vec3 cloudColor(float light) {
            float day = smoothstep(.6, .75, dot(fogColor, vec3(.3, .59, .11)));
            vec3 shadow = mix(mix(hazeColor, vec3(.72, .66, 1), .2 + .25 * day), fogColor, .28);
            return mix(shadow, mix(fogColor, vec3(1), .3 + .42 * day), min(light, 1.));
        }
        """;

    /// <summary>
    /// Red was stored multiplied by cover, so it is divided by alpha to get the light back, with a
    /// floor of .01 against division by zero. Cover fades from 30 units away to nothing at 10, so
    /// the camera never meets a cloud as a flat picture. Only .65 of the fog is applied.
    /// </summary>
    private static readonly Material Material = new(new Shader("Cloud", Colouring + """

        vec4 shade() {
            vec4 painted = texture(baseTexture, uv);
            float cover = painted.a * tint.a * smoothstep(10., 30., length(toEye));
            vec4 color = premultiplied(vec4(cloudColor(painted.r / max(painted.a, .01) * 1.1 + .06), cover));
            return mix(color, fogged(color), .65);
        }
        """))
    {
        Blend = Blend.Alpha,
    };

    private static readonly Sprite[] Pictures = [.. Enumerable.Range(0, CloudShape.Count).Select(Picture)];

    /// <summary>
    /// The width picks the size and the height follows from the picture's shape: 24 wide is 12
    /// high.
    /// </summary>
    public static void Create(SceneObject parent, Vector3 place, float width, Rng rng) =>
        parent.AddChild("Cloud", place).Add(new SpriteRenderer
        {
            Sprite = Pictures[rng.Range(0, Pictures.Length)],
            Size = new Vector2(width, width * CloudShape.Height / CloudShape.Width),
            Color = Color.White.WithAlpha(0.93f),
            SharedMaterial = Material,
            DrawDistance = Scenery.DrawDistance,
        });

    private static Sprite Picture(int number) => new(new Texture($"Cloud {number}", CloudShape.Width, CloudShape.Height, () =>
        Pixels.Compute(CloudShape.Width, CloudShape.Height, (x, y) =>
        {
            var (light, cover) = CloudShape.Of(number).At(x, y);
            // Multiplies light by cover as well: light 0.8 under cover 0.5 is stored as red 0.4
            // and alpha 0.5, and the shader divides to get 0.8 again.
            return new Vector4(light, 0, 0, 1) * cover;
        })));
}
