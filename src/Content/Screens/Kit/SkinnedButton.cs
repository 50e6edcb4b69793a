using Content.Art;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>A button that shows when it is pressed and when it is not interactable.</summary>
public sealed class SkinnedButton : Button, ILayout
{
    private const float DisabledOpacity = 0.6f;
    private const float MarginPerHeight = 0.6f;

    public required ButtonSkin Skin { get; set; }

    public required Image Face { get; init; }

    /// <summary>What stands on the face. More can be added; the row shrinks as a whole when it gets too wide.</summary>
    public required StackLayout Row { get; init; }

    /// <summary>The words, where the button has any.</summary>
    public Label? Caption { get; set; }

    /// <summary>The symbol or play badge, where the button has one.</summary>
    public Image? Icon { get; set; }

    /// <inheritdoc />
    public void Arrange()
    {
        var size = RectTransform.Size;
        var room = Math.Max(size.X - size.Y * MarginPerHeight, size.Y);
        Face.Sprite = !Interactable ? Skin.Disabled : IsPressed ? Skin.Pressed : Skin.Normal;
        Row.RectTransform.AnchoredPosition = new Vector2(0, IsPressed && Interactable ? -Skin.Travel : 0);
        Row.Transform.LocalScale = new Vector3(room / Math.Max(room, Row.RectTransform.Size.X));
        Row.RequireComponent<CanvasGroup>().Alpha = Interactable ? 1 : DisabledOpacity;
    }
}
