/*
 * Draws a picture over a whole target while softening its edges. The shader reads the brightness
 * at four diagonal points around a pixel, takes the direction across which it changes least, and
 * averages two samples along that direction, with almost no reach where contrast is low. Copy
 * leaves the target bound and culling, blending and depth use switched off, so later draws must
 * set their own state.
 */
namespace Engine.Desktop;

/// <summary>Copies a picture and blurs its hard edges along their direction: far cheaper than multisampling.</summary>
internal sealed class EdgeSmoother : IDisposable
{
    private static readonly Shader Smoothing = new("Edge smoothing", """
        const float LEAST_CONTRAST = .07, LONGEST_BLUR = 2.;

        vec3 colorAt(vec2 place) { return textureLod(baseTexture, place, 0.).rgb; }
        float lightAt(vec2 place) { return dot(colorAt(place), vec3(.3, .55, .15)); }

        vec4 shade() {
            vec2 pixel = 1. / vec2(textureSize(baseTexture, 0)), corner = pixel * .5, otherCorner = vec2(corner.x, -corner.y);
            float rising = lightAt(uv + corner) - lightAt(uv - corner);
            float falling = lightAt(uv + otherCorner) - lightAt(uv - otherCorner);
            vec2 along = vec2(falling - rising, falling + rising);

            // The nearer an edge is to level or upright, the longer its steps are, and so the blur.
            float contrast = length(along), slant = min(abs(along.x), abs(along.y)) / (contrast + 1e-5);
            float reach = min(.3 / (slant + .05), LONGEST_BLUR) * smoothstep(LEAST_CONTRAST * .5, LEAST_CONTRAST * 2., contrast);
            vec2 offset = along / (contrast + 1e-5) * reach * corner * 1.3;
            return vec4((colorAt(uv + offset) + colorAt(uv - offset)) * .5, 1);
        }
        """);

    /// <summary>
    /// Compiled at the first Copy, so a quality that smooths nothing doesn't pay for it.
    /// </summary>
    private readonly Lazy<ShaderProgram> program = new(() => new ShaderProgram(Smoothing));
    /// <summary>
    /// One triangle larger than the target: its corners lie at -1 and 3, so it covers the whole
    /// square from -1 to 1, where the texture coordinates run from 0 to 1.
    /// </summary>
    private readonly VertexArray wholeTarget = new([Corner(0, 0), Corner(2, 0), Corner(0, 2)], [0, 1, 2]);

    public void Copy(GpuTexture picture, RenderTarget into)
    {
        var shader = program.Value;
        into.Bind();
        shader.Use();
        // The corners are already in clip space, so both matrices leave them alone.
        shader.Set("worldToClip", Matrix4x4.Identity);
        shader.Set("localToWorld", Matrix4x4.Identity);
        shader.Set("opacity", 1);
        shader.Set("coverage", 1);
        shader.SetTexture("baseTexture", 0, picture.Id);
        Raylib_cs.Rlgl.DisableBackfaceCulling();
        new SurfaceState(Blends: false, TestsDepth: false, WritesDepth: false).Apply();
        wholeTarget.Draw(0, 3);
    }

    public void Dispose()
    {
        wholeTarget.Dispose();
        // Asking for the value unchecked would compile the program only to dispose of it.
        if (program.IsValueCreated)
            program.Value.Dispose();
    }

    private static Vertex Corner(float u, float v) => new(new Vector3(2 * u - 1, 2 * v - 1, 0), default, new Vector2(u, v), 0);
}
