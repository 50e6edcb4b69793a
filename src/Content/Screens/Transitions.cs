using Content.Screens.Kit;
using Engine.Tweens;
using Engine.UI;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.SoundSystem;

namespace Content.Screens;

/// <summary>How panels come and go: the whole fades, while its pieces spring up one after another.</summary>
public static class Transitions
{
    private const float FadeSeconds = 0.2f;
    private const float PopSeconds = 0.32f;
    private const float StaggerSeconds = 0.06f;
    private const float CardStartScale = 0.7f;

    extension<T>(T panel) where T : BasePanel
    {
        public T Fading(float seconds = FadeSeconds) => panel.With(_ =>
            panel.Owner.Add(new FadePanelExtension { appearDuration = seconds, disappearDuration = FadeSeconds }));

        /// <summary>Lets pieces spring up in turn. Nothing else may scale them.</summary>
        public T Popping(float delay, params SceneElement[] pieces)
        {
            foreach (var (index, piece) in pieces.Index())
                panel.extensions.Add(Spring(piece, delay + index * StaggerSeconds, startScale: 0));

            return panel;
        }
    }

    /// <summary>Makes a menu of a rectangle from <c>AddPanel</c>. It stays hidden until it is shown.</summary>
    public static T AsMenu<T>(this RectTransform root, T menu) where T : BaseMenu
    {
        root.RequireComponent<Canvas>().Enabled = false;
        return root.Owner.Add(menu).Fading();
    }

    /// <summary>Makes a popup of a rectangle from <c>NewPanel</c>: the card swells into place, then the pieces pop.</summary>
    public static T AsPopup<T>(this RectTransform root, T popup, SceneElement card, params SceneElement[] pieces)
        where T : BasePopup
    {
        popup.extensions.Add(Spring(card, delay: 0, CardStartScale));
        return root.Owner.Add(popup)
            .Fading()
            .Popping(2 * StaggerSeconds, pieces)
            .Sounding(SoundType.Common.PopupAppear, SoundType.Common.PopupDisappear);
    }

    private static ScalePanelExtension Spring(SceneElement piece, float delay, float startScale) =>
        piece.Owner.Add(new ScalePanelExtension
        {
            appearScale = piece.Box.LocalScale,
            disappearScale = piece.Box.LocalScale * startScale,
            appearDelay = delay,
            appearDuration = PopSeconds,
            appearEase = Ease.OutBack,
            disappearDuration = FadeSeconds,
            disappearEase = Ease.InBack,
        });
}
