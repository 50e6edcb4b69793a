namespace Engine.Rendering;

/// <summary>Premultiplied RGBA bytes, the top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels);
