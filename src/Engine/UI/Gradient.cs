using Engine.Rendering;

namespace Engine.UI;

/// <summary>A blend through two or more evenly spaced colours.</summary>
public sealed class Gradient(params Color[] colors)
{
    public IReadOnlyList<Color> Colors => colors;

    /// <summary>A copy in which one key has another colour; the key keeps its opacity.</summary>
    public Gradient WithColor(int key, Color color)
    {
        Color[] changed = [.. colors];
        changed[key] = color.WithAlpha(colors[key].A);
        return new Gradient(changed);
    }

    public Color At(float share) => colors.At(share);
}
