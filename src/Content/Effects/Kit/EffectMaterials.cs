using Engine.Rendering;

namespace Content.Effects;

/// <summary>Light that keeps its colour: plain paint turns muddy on the dark track, and added light turns white.</summary>
public static class EffectMaterials
{
    /// <summary>Covers only a part of what is behind it, and burns white where its picture is densest.</summary>
    private static readonly Shader Neon = new("Neon", """
        vec4 shade() {
            float density = texture(baseTexture, uv).a, strength = density * tint.a * baseColor.a;
            vec3 color = mix(tint.rgb, vec3(1), smoothstep(.6, 1., density) * .6);
            return fogged(vec4(color * min(strength * 1.35, 1.), strength * .95));
        }
        """);

    public static Material LuminousDecal { get; } = new(Neon) { Blend = Blend.Alpha, Pass = DrawPass.Decals };

    /// <summary>For ribbons, and rings that the floor would cut off. They are drawn over it, and behind the runner.</summary>
    public static Material LuminousHalo { get; } = new(Neon) { Blend = Blend.Alpha, Pass = DrawPass.Halos };

    /// <summary>The same in plain paint.</summary>
    public static Material PaintedHalo { get; } = new(Shader.Unlit) { Blend = Blend.Alpha, Pass = DrawPass.Halos };
}
