namespace Engine.Rendering;

/// <summary>The GLSL type that a shader property has.</summary>
public enum ShaderPropertyKind
{
    Vector,
    Texture,
}

/// <summary>A named input of a shader, with the value that it has in a material that does not set it.</summary>
public sealed record ShaderProperty(string Name, ShaderPropertyKind Kind, Vector4 DefaultValue, Texture? DefaultTexture = null)
{
    public static ShaderProperty Vector(string name, Vector4 value) => new(name, ShaderPropertyKind.Vector, value);

    public static ShaderProperty Color(string name, Color value) => Vector(name, value.ToVector());

    public static ShaderProperty Texture(string name, Texture? value = null) =>
        new(name, ShaderPropertyKind.Texture, default, value);
}
