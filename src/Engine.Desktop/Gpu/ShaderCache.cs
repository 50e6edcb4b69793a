/*
 * Looks a program up by shader object first, then by generated fragment text, so distinct shaders
 * with equal text share one. Disposal walks the text table, which holds each program once.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>Compiles each distinct source once, however many shaders are made from it.</summary>
internal sealed class ShaderCache : IDisposable
{
    private readonly ConditionalWeakTable<Shader, ShaderProgram> byShader = [];
    private readonly Dictionary<string, ShaderProgram> bySource = [];

    public ShaderProgram this[Shader shader]
    {
        get
        {
            if (byShader.TryGetValue(shader, out var program))
                return program;

            // Built only on a shader object's first lookup; the entry added below answers later
            // ones.
            var source = ShaderSource.Fragment(shader);
            if (!bySource.TryGetValue(source, out program))
                bySource[source] = program = new ShaderProgram(shader);

            byShader.Add(shader, program);
            return program;
        }
    }

    public void Dispose()
    {
        foreach (var program in bySource.Values)
            program.Dispose();
    }
}
