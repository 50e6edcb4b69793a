using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>Materials that the run's rules recolour or swap in.</summary>
public static class PropMaterials
{
    /// <summary>The property that holds a pane's width and height, and the height of its symbol.</summary>
    internal const string GlassLayout = "_Layout";

    /// <summary>What a passed gate or stair fades away in.</summary>
    public static Material Fading { get; } = new(Shader.Toon) { Blend = Blend.Alpha };

    /// <summary>For beams that are splendid from afar, and would fill the view of a camera that passes through them.</summary>
    internal static Material DistantGlow { get; } = new(new Shader("Distant glow", """
        vec4 shade() { return fogged(texture(baseTexture, uv) * premultiplied(tint)) * smoothstep(26., 46., length(toEye)); }
        """))
    {
        Blend = Blend.Additive,
        Pass = DrawPass.Decals,
    };

    internal static Material GateFrame { get; } = new(Shader.Toon with { MainColor = MaterialProperties.GateColor });

    /// <summary>Deep at the top and bright at the foot, with a lit rim, a ring about the symbol and a passing sheen.</summary>
    internal static Material GateGlass { get; } = new(new Shader("Gate glass", """
        vec4 shade() {
            vec3 own = baseColor.rgb, deep = own * mix(own, vec3(1), .6) * vec3(.97, .86, .97), pale = mix(own, vec3(1), .7);
            vec2 place = (uv - vec2(.5, 0)) * _Layout.xy;
            float fromSymbol = distance(place, vec2(0, _Layout.z)), blur = fwidth(fromSymbol), rim = 1. - tint.a;

            vec3 color = mix(own, deep, smoothstep(0., .75, uv.y));
            color = mix(color, mix(own, pale, .3), 1. - smoothstep(.6, 2.4, fromSymbol));
            float ring = 1. - smoothstep(.02, .04 + blur, abs(fromSymbol - 1.85));
            float sheen = smoothstep(.86, 1., sin((place.x + place.y) * .55 - time * 2.));
            float light = max(smoothstep(.72, 1., rim) * .7, max(ring * .6, sheen * .22));
            return fogged(premultiplied(vec4(mix(color, pale, light), mix(.92, .86, uv.y) * baseColor.a)));
        }
        """)
    {
        MainColor = MaterialProperties.GateColor,
        Properties = [ShaderProperty.Vector(GlassLayout, Vector4.One)],
    })
    {
        Blend = Blend.Alpha,
        DoubleSided = true,
    };
}
