using Content.Art;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Content.Screens.Kit;

/// <summary>
/// A cream card over a scrim: a title, a text that scrolls when it is long, and buttons. It is as tall as they need.
/// </summary>
public sealed class DialogFrame
{
    /// <summary>The width for what is added to <see cref="Details"/>.</summary>
    public const float ContentWidth = CardWidth - 2 * Metrics.CardPadding - Scrolling.BarRoom;

    private const float CardWidth = 900;
    private const float ButtonWidth = 660;
    private const float PairGap = 20;
    private const float PairWidth = (ContentWidth - PairGap) / 2;
    private const float TallestDetailsAndButtons = 1220;
    private const float TallestCard = 1700;
    private const float PopSeconds = 0.22f;

    private readonly SizeFitter detailsFitter;

    /// <param name="parent">What the scrim fills.</param>
    /// <param name="title">Shown as it is written.</param>
    /// <param name="text">May hold tags and links.</param>
    /// <param name="icon">A white symbol for the seal; a sparkle when there is none.</param>
    public DialogFrame(SceneElement parent, string title, string text, Sprite? icon = null)
    {
        Scrim = parent.AddScrim();
        Card = parent.AddCreamCard(CardWidth, 0);
        Card.Owner.Add(new StackLayout { Spacing = 4, Padding = new Vector2(0, 84), Fit = CanvasAxes.Vertical });
        Card.AddSeal(icon ?? Icons.Sparkle);
        Card.AddBox("Below the seal", 0, 20);
        Title = Card.AddParagraph(title, TextStyles.Heading, Palette.Ink, ContentWidth).With(label => label.ReadsTags = false);
        Card.AddRule(Palette.GoldOnCream, 560);

        // As wide as the text and a bar's room on either side, so the text keeps the card's middle and a margin from the bar.
        var scroll = Card.AddScrollList(ContentWidth + 2 * Scrolling.BarRoom, 0);
        Details = scroll.Content;
        detailsFitter = scroll.Owner.Add(
            new SizeFitter { Content = Details, Fit = CanvasAxes.Vertical, MaxSize = new(TallestDetailsAndButtons) });
        Text = Details.AddParagraph(text, TextStyles.Body.Sized(46), Palette.Ink, ContentWidth);
        Buttons = Card.AddColumn(46).With(column => column.Padding = new Vector2(0, 18));
    }

    public Image Scrim { get; }

    public Image Card { get; }

    public Label Title { get; }

    public Label Text { get; }

    /// <summary>The scrolling column that starts with the text.</summary>
    public RectTransform Details { get; }

    public StackLayout Buttons { get; }

    public SkinnedButton AddPrimaryButton(string text) => MakeRoomFor(Buttons.AddPrimaryButton(text, ButtonWidth));

    public SkinnedButton AddSecondaryButton(string text) => MakeRoomFor(Buttons.AddSecondaryButton(text, ButtonWidth));

    /// <summary>Two answers of equal weight side by side, for a dialog whose column of buttons would crowd out its text.</summary>
    public (SkinnedButton Left, SkinnedButton Right) AddSecondaryPair(string left, string right)
    {
        var row = Buttons.AddRow(PairGap);
        var pair = (row.AddSecondaryButton(left, PairWidth), row.AddSecondaryButton(right, PairWidth));
        MakeRoomFor(pair.Item1);
        return pair;
    }

    public SkinnedButton AddQuietButton(string text) => MakeRoomFor(Buttons.AddQuietButton(text, ButtonWidth, onCream: true));

    /// <summary>Adds a named switch below the text.</summary>
    public Toggle AddSwitch(string text, bool isOn)
    {
        var row = Details.AddInset(ContentWidth - Metrics.SmallGap, 132, Palette.Sand);
        row.AddParagraph(text, TextStyles.Caption.Sized(40), Palette.Ink, ContentWidth - 290, 116).AlignedLeft().Left(30);
        return row.AddToggle(isOn).Right(120).Named(text);
    }

    /// <summary>Lays the card out and lets it spring up, for a dialog that has no transition of its own.</summary>
    public void PopIn()
    {
        Card.Box.RebuildLayout();
        if (Card.Box.Size.Y - TallestCard is > 0 and var excess)
        {
            // A title of many lines takes its room from the part that scrolls.
            detailsFitter.MaxSize -= new Vector2(0, excess);
            Card.Box.RebuildLayout();
        }

        Card.Scaled(0.8f).Transform.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack);
        var opacity = Scrim.Alpha;
        Scrim.Alpha = 0;
        Scrim.FadeTo(opacity, PopSeconds);
    }

    private SkinnedButton MakeRoomFor(SkinnedButton button)
    {
        detailsFitter.MaxSize -= new Vector2(0, button.RectTransform.Size.Y + Buttons.Spacing);
        return button;
    }
}
