using Content.Art;
using Engine.Rendering;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>The buttons of the screens. Each is named after its words or its symbol, which is how a script finds it.</summary>
public static class Buttons
{
    private const float PrimaryHeight = 156;
    private const float SecondaryHeight = 116;
    private const float RoundSize = 112;
    private const float TileSize = 156;

    private static readonly ButtonSkin RoundSkin = ButtonSkin.Raised(ButtonColors.Secondary, RoundSize, RoundSize / 2, lip: 10);

    extension(SceneElement parent)
    {
        /// <summary>The gold button; at most one on a screen.</summary>
        public SkinnedButton AddPrimaryButton(string text, float width = 640) =>
            parent.AddPill(text, ButtonColors.Primary, TextStyles.Heading.Sized(68), new Vector2(width, PrimaryHeight), lip: 16);

        public SkinnedButton AddSecondaryButton(string text, float width = 620) =>
            parent.AddPill(text, ButtonColors.Secondary, TextStyles.Label, new Vector2(width, SecondaryHeight), lip: 12);

        /// <summary>The flat button, for declining.</summary>
        public SkinnedButton AddQuietButton(string text, float width = 420, bool onCream = false) => parent
            .AddSkinned(text, onCream ? ButtonSkin.QuietOnCream : ButtonSkin.Quiet, new Vector2(width, ButtonSkin.QuietHeight))
            .WithCaption(text, TextStyles.Label.Sized(46), onCream ? Palette.Ink : Palette.Cream);

        public SkinnedButton AddRoundButton(Sprite icon) => parent
            .AddSkinned(icon.Name, RoundSkin, new Vector2(RoundSize))
            .With(button => button.Icon = button.Row.AddIcon(icon, 96, Palette.Cream));

        /// <summary>A square button with a picture, and its name underneath.</summary>
        public SkinnedButton AddTileButton(string text, Sprite picture, ButtonColors? colors = null)
        {
            var skin = ButtonSkin.Raised(colors ?? ButtonColors.Secondary, TileSize, Metrics.TileRadius, lip: 12);
            var tile = parent.AddSkinned(text, skin, new Vector2(TileSize));
            tile.Icon = tile.Row.AddIcon(picture, 106);
            tile.Caption = tile.AddText(text, TextStyles.LabelOverScenery, Palette.White, maxWidth: 220).Bottom(-34).Solid();
            return tile;
        }

        /// <summary>An unseen button that fills its parent: a tab, a popup's background, the play surface.</summary>
        public Button AddTouchArea(string name) => parent.AddBox(name).Stretched().Owner.Add(new Button());

        /// <summary>The flat pill with a tick that takes the place of a button whose choice has been made.</summary>
        public Image AddChosenMark(string text, float width = 640)
        {
            var pill = parent.AddImage(Surfaces.Pill, Palette.Mint).Sized(width, 140).Named(text);
            var row = pill.AddRow(12);
            row.AddIcon(Icons.Tick, 88, Palette.Pine);
            row.AddText(text, TextStyles.Heading.Sized(64), Palette.Pine, maxWidth: width - 200);
            return pill;
        }

        private SkinnedButton AddPill(string text, ButtonColors colors, TextStyle style, Vector2 size, float lip) => parent
            .AddSkinned(text, ButtonSkin.Raised(colors, size.Y, size.Y / 2, lip, hasGleam: true), size)
            .WithCaption(text, style, colors.Label);

        private SkinnedButton AddSkinned(string name, ButtonSkin skin, Vector2 size)
        {
            var face = parent.AddImage(skin.Normal).Sized(size.X, size.Y).Named(name);
            var row = face.AddRow(size.Y / 7);
            row.Owner.Add(new CanvasGroup());
            return face.Owner.Add(new SkinnedButton { Skin = skin, Face = face, Row = row });
        }
    }

    extension(SkinnedButton button)
    {
        /// <summary>Marks a button whose tap plays a rewarded ad.</summary>
        public SkinnedButton WithPlayBadge() => button.WithIcon(Trinkets.PlayBadge);

        /// <summary>Puts a picture before the words.</summary>
        public SkinnedButton WithIcon(Sprite picture, Color? tint = null)
        {
            button.Icon = button.Row.AddIcon(picture, button.RectTransform.Size.Y * 0.59f, tint);
            button.Icon.Transform.SiblingIndex = 0;
            return button;
        }

        /// <summary>Puts a diamond and an amount after the words, and answers the amount's label.</summary>
        public Label AddDiamondAmount(string amount)
        {
            var caption = button.Caption ?? throw new InvalidOperationException($"'{button.Owner.Name}' has no words to follow.");
            button.Row.AddIcon(Trinkets.Diamond, caption.Style.Size * 0.95f);
            return button.Row.AddText(amount, caption.Style, caption.Color);
        }

        private SkinnedButton WithCaption(string text, TextStyle style, Color color) =>
            button.With(_ => button.Caption = button.Row.AddText(text, style, color));
    }
}
