using Engine.Input;
using Engine.UI;
using Platform.Browser;

namespace TamselGames.Framework.Popups;

/// <summary>Opens the links of the rich text on its object in the in-app page viewer.</summary>
public sealed class CustomLinkHandler : Component, IPointerListener
{
    private Label linkText => field ??= RequireComponent<Label>();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (linkText.LinkAt(pointer.Position) is { Length: > 0 } link)
            Links.OpenInApp(link, Application.ProductName);
    }
}
