using Engine.Rendering;

namespace Engine.UI;

/// <summary>A run of vertices that one call can draw: glyphs, a texture, or plain colour when there is neither.</summary>
public record struct DrawBatch(Texture? Texture, bool IsText, Clip Clip, int Start, int Count);
