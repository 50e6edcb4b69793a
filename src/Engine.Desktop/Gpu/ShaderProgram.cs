/*
 * Joins the common vertex stage to a shader's generated fragment stage and passes values to its
 * uniforms by name. Call Use before setting anything, since OpenGL writes uniforms to the program
 * in use.
 */
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A compiled shader. Its uniforms are set by name while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Raylib_cs.Shader program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Shader shader)
    {
        program = Raylib.LoadShaderFromMemory(ShaderSource.Vertex, ShaderSource.Fragment(shader));
        // Raylib can answer a failed compile with its default shader, so that id counts as failure
        // too. It is logged, not thrown, and the object is still built.
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The shader '{shader.Name}' does not compile.");
    }

    /// <summary>The view whose uniforms it holds.</summary>
    public int ViewNumber { get; set; }

    public void Use() => Rlgl.EnableShader(program.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, raylib in the fourth column, hence the
    /// transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        // A sampler the program does not use has location -1, and its texture is not bound.
        if (Locate(name) < 0)
            return;

        // The sampler is given the slot number, not the texture's id.
        Set(name, &slot, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    public void Dispose() => Raylib.UnloadShader(program);

    private void Set(string name, void* value, ShaderUniformDataType type) => Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        // A missing name is remembered as -1 too, so the driver is asked once per name.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(program, name);

        return location;
    }
}
