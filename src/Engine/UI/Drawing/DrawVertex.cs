using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// A corner of a drawn triangle. For a glyph, <paramref name="Edge"/> is how far to grow it and how much to blur it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color, Vector2 Edge = default);
