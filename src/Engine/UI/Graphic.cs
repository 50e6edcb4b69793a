namespace Engine.UI;

/// <summary>Something coloured that is drawn on a canvas. It lets touches through unless told to catch them.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in the object's own space, where the pivot is the origin.</summary>
    protected internal abstract void Draw(CanvasMesh mesh);
}
