using Content.Art;
using Engine.Rendering;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Screens.Kit;

/// <summary>Cards, and the trimmings that go on them and over the scenery.</summary>
public static class Cards
{
    private const float CornerStarInset = 58;
    private const float ChipHeight = 88;
    private const float CounterWidth = 236;

    private static readonly TextStyle RibbonTitle = TextStyles.Heading.Shadowed(Palette.Rgb(0x5A1760), 0.07f);

    extension(SceneElement parent)
    {
        public Image AddDarkCard(float width, float height) =>
            parent.AddCard(Surfaces.DarkCard, Palette.Gold).Sized(width, height);

        /// <summary>The card for reading: its text is <see cref="Palette.Ink"/>.</summary>
        public Image AddCreamCard(float width, float height) =>
            parent.AddCard(Surfaces.CreamCard, Palette.GoldOnCream).Sized(width, height);

        /// <summary>A cream card without corner stars, for content that reaches into the corners.</summary>
        public Image AddBareCreamCard(float width, float height) =>
            parent.AddImage(Surfaces.CreamCard).Named("Card").Solid().Sized(width, height);

        /// <summary>A title across the top edge of a card. The ribbon is the label's parent.</summary>
        public Label AddRibbon(string title, float width = 600) => parent
            .AddImage(Surfaces.Ribbon).Sized(width, Surfaces.RibbonHeight).Top(0)
            .AddText(title, RibbonTitle, maxWidth: width - 80);

        /// <summary>A symbol in a round seal on the top edge of a cream card.</summary>
        public Image AddSeal(Sprite icon)
        {
            var seal = parent.AddIcon(Surfaces.Disc, 176, Palette.Cream).Top(0).Named("Seal");
            seal.AddIcon(Surfaces.Disc, 152, Palette.GoldOnCream);
            seal.AddIcon(Surfaces.Disc, 144, Palette.Indigo);
            return seal.AddIcon(icon, 96, Palette.Cream);
        }

        /// <summary>The round close button on a card's top right corner.</summary>
        public SkinnedButton AddCloseButton() => parent.AddRoundButton(Icons.Close).TopRight(30, 20);

        /// <summary>A rounded patch of colour; by default the darker ground of a row on a dark card.</summary>
        public Image AddInset(float width, float height, Color? color = null, float radius = Metrics.InsetRadius) =>
            parent.AddImage(Surfaces.Rounded(radius), color ?? Palette.Night.WithAlpha(0.4f)).Sized(width, height).Named("Inset");

        public Image AddRule(Color color, float width = 640) => parent.AddIcon(Surfaces.Rule, width, color);

        public Image AddSparkle(float size, Color? color = null) => parent.AddIcon(Icons.Sparkle, size, color ?? Palette.Gold);

        public Image AddMedallion(ZodiacType sign, float size) => parent.AddIcon(SignArt.Medallion(sign), size);

        /// <summary>A dark ground with a gold hairline, for what is shown over the scenery.</summary>
        public Image AddChip(float width, float height = ChipHeight) =>
            parent.AddImage(Surfaces.Chip(Math.Min(height / 2, Metrics.TileRadius))).Sized(width, height).Named("Chip");

        /// <summary>A chip with words between two sparkles. The chip is the label's parent.</summary>
        public Label AddChipText(string text, float width = 296)
        {
            var chip = parent.AddChip(width);
            chip.AddSparkle(36).Left(0);
            chip.AddSparkle(36).Right(0);
            return chip.AddText(text, TextStyles.Label, maxWidth: width - 60);
        }

        /// <summary>A chip with a number, and a picture over its left end. It widens for a long number.</summary>
        public (Image Chip, Image Icon, Label Amount) AddCounter(Sprite picture, string amount)
        {
            var chip = parent.AddChip(CounterWidth).Named("Counter");
            var number = chip.AddText(amount, TextStyles.Label.Sized(52), Palette.White, maxWidth: 200).At(20, 0);
            chip.Owner.Add(new SizeFitter
            {
                Content = number.Box,
                Padding = new(44),
                MinSize = new(CounterWidth),
                Fit = CanvasAxes.Horizontal,
            });
            return (chip, chip.AddIcon(picture, 96).Left(8).Turned(10), number);
        }

        private Image AddCard(Sprite surface, Color trim)
        {
            var card = parent.AddImage(surface).Named("Card").Solid();
            card.AddSparkle(30, trim).BottomLeft(CornerStarInset, CornerStarInset);
            card.AddSparkle(30, trim).BottomRight(CornerStarInset, CornerStarInset);
            return card;
        }
    }
}
