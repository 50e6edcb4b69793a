namespace Engine.Rendering;

/// <summary>A texture that a camera draws into: upright, multisampled, and clear wherever nothing was drawn.</summary>
public sealed class RenderTexture(string name, int width, int height)
    : Texture(name, width, height, static _ => { })
{
    protected override bool IsDrawnInto => true;
}
