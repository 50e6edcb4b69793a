using System.Collections.Immutable;

namespace Engine.UI;

/// <summary>How text looks. Share one between labels and vary it with <c>with</c>; a label's own colour tints the face.</summary>
public sealed record TextStyle(Font? Font, float Size)
{
    /// <summary>Has no font, so it measures and draws nothing.</summary>
    public static readonly TextStyle None = new(null, 44);

    /// <summary>The distance between lines, in ems.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>The face's colour at the top of a capital.</summary>
    public Color FaceTop { get; init; } = Color.White;

    /// <summary>The face's colour on the baseline.</summary>
    public Color FaceBottom { get; init; } = Color.White;

    /// <summary>Copies of the text drawn under its face, the lowest first.</summary>
    public ImmutableArray<TextLayer> Layers { get; init; } = [];

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Shaded(Color top, Color bottom) => this with { FaceTop = top, FaceBottom = bottom };

    /// <summary>Adds an outline above the earlier layers. Lengths are in ems; the width is at most 0.2.</summary>
    public TextStyle Outlined(Color color, float width, float drop = 0) =>
        this with { Layers = Layers.Add(new(color, width, drop, 0)) };

    /// <summary>Adds a shadow above the earlier layers. Lengths are in ems.</summary>
    public TextStyle Shadowed(Color color, float drop, float softness = 0) =>
        this with { Layers = Layers.Add(new(color, 0, drop, softness)) };
}

/// <summary>A copy of a text in one colour: grown, moved down and blurred by so many ems.</summary>
public readonly record struct TextLayer(Color Color, float Spread, float Drop, float Softness);
