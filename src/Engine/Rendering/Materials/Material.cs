namespace Engine.Rendering;

/// <summary>A shader with values for its properties. A property that the shader lacks can be set and has no effect.</summary>
public sealed class Material(Shader shader)
{
    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Texture?>? textures;
    private DrawPass? pass;

    /// <summary>For characters and pickups.</summary>
    public static Material Toon { get; } = new(Shader.Toon);

    public static Material Scenery { get; } = new(Shader.Toon) { Pass = DrawPass.Scenery };

    public static Material Sprite { get; } = new(Shader.Unlit) { Blend = Blend.Alpha };

    public static Material Glow { get; } = new(Shader.Unlit) { Blend = Blend.Additive };

    public static Material Halo { get; } = new(Shader.Unlit) { Blend = Blend.Additive, Pass = DrawPass.Halos };

    public static Material Decal { get; } = new(Shader.Unlit) { Blend = Blend.Alpha, Pass = DrawPass.Decals };

    public static Material GlowDecal { get; } = new(Shader.Unlit) { Blend = Blend.Additive, Pass = DrawPass.Decals };

    public Shader Shader => shader;

    public Blend Blend { get; init; }

    /// <summary>When it is drawn. Unless set, with the actors if it is opaque and with the transparent things if not.</summary>
    public DrawPass Pass
    {
        get => pass ?? (Blend == Blend.Opaque ? DrawPass.Actors : DrawPass.Transparent);
        init => pass = value;
    }

    /// <summary>Whether the backs of a mesh's triangles are drawn too. Sprites, particles and ribbons have no back.</summary>
    public bool DoubleSided { get; init; }

    public Texture? Texture { get; set; }

    /// <summary>The shader's main colour; white unless set.</summary>
    public Color Color
    {
        get => GetColor(shader.MainColor);
        set => SetColor(shader.MainColor, value);
    }

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    /// <summary>The value set, else the shader's default, else zero.</summary>
    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out Vector4 value) ? value
        : name == shader.MainColor ? Vector4.One
        : Declared(name)?.DefaultValue ?? Vector4.Zero;

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name) ?? Declared(name)?.DefaultTexture;

    public void SetTexture(string name, Texture? value) => (textures ??= [])[name] = value;

    /// <summary>A material with the same values that can be changed without touching this one.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }

    private ShaderProperty? Declared(string name)
    {
        for (var i = 0; i < shader.Properties.Count; i++)
        {
            if (shader.Properties[i].Name == name)
                return shader.Properties[i];
        }

        return null;
    }
}
