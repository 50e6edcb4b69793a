/*
 * Builds small pieces of user interface for tests, each on a fresh rectangle. The other helpers
 * all go through the one that makes a rectangle and adds a component, then put further components
 * on the same owner.
 */
using Engine.UI;
using TamselGames.Buttons;
using TamselGames.PanelSystem;

namespace Game.Tests.StandardSetup;

/// <summary>Puts components on rectangles of their own.</summary>
internal static class Widgets
{
    public static RectTransform Rect(SceneElement? parent = null) => RectTransform.Create("Rect", parent);

    public static T Make<T>(T component, SceneElement? parent = null) where T : Component => Rect(parent).Owner.Add(component);

    public static T OnCanvas<T>(T component) where T : Component => Make(new Canvas()).Owner.Add(component);

    public static T Tappable<T>(T button, SceneElement? parent = null) where T : BaseButton =>
        Make(new Button(), parent).Owner.Add(button);

    /// <summary>A hidden panel with a canvas and a group of its own.</summary>
    public static T Panel<T>(T panel, SceneElement? parent = null, bool fades = true) where T : BasePanel
    {
        // The disabled canvas is what hides the panel. The group and the fade go on before the
        // panel, so they are already there when it is added.
        var owner = Make(new Canvas { Enabled = false }, parent).Owner;
        owner.Add<CanvasGroup>();
        if (fades)
            owner.Add<FadePanelExtension>();
        return owner.Add(panel);
    }
}
