using Content.Art;
using Engine.Rendering;
using System.Runtime.CompilerServices;

namespace Content.Effects;

/// <summary>A small drawing, a hundred units across, that can be a particle or part of a larger picture.</summary>
public sealed class Motif(Action<Painter> paint, [CallerMemberName] string name = "")
{
    private static readonly Picture Frame = new(100, 100) { Resolution = 1.28f };

    public Sprite Sprite { get; } = Frame.Paint(paint, name);

    public Action<Painter> Paint => paint;
}
