/*
 * Turns a Dialog into a card with its text, switches, optional star or number input, and buttons.
 * Build walks the buttons in order, picks a style for each by its role and sends each tap to
 * dialog.Press. The star and number rows belong to the first positive button, which they keep
 * disabled until the player has chosen something. Choices are written straight into the dialog's
 * own objects, so nothing has to be collected when a button is pressed.
 */
using Content.Art;
using Content.Screens.Kit;
using Content.Screens.Loading;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Platform.Dialogs;
using TamselGames.Framework.Popups;
using TamselGames.LoadingScreen;

namespace Content.Screens.SystemLayer;

/// <summary>A system dialog or a page of the viewer, on a cream card.</summary>
internal static class DialogScreen
{
    // Terms come up over the loading screen, whose logo should still be seen.
    private const float TermsDrop = 110;
    private const float StarSize = 112;
    private const float StepWidth = 150;
    private const int LongestTitle = 90;
    private const int MostStacked = 3;

    public static SceneObject Build(Dialog dialog, int sortingOrder)
    {
        var canvas = Pieces.NewCanvas("Dialog", sortingOrder);
        var frame = new DialogFrame(canvas, TitleOf(dialog), dialog.Text, SealOf(dialog));
        frame.Text.Solid().Owner.Add<CustomLinkHandler>();
        if (dialog.Kind == DialogKind.Page)
            frame.Text.Alignment = Alignment.Start;
        if (dialog.Kind == DialogKind.Terms)
            frame.Card.At(0, -TermsDrop);
        if (Scenes.Find<LoadingSceneHandler>() is not null)
            frame.Scrim.Alpha = LoadingScreen.ScrimOpacity;
        // Passed as a function because the current dialog can change while this one is open.
        canvas.Owner.Add(new Receding(() => SystemDialogs.Current != dialog));

        foreach (var choice in dialog.Switches)
            frame.AddSwitch(choice.Label, choice.IsOn).Flipped += isOn => choice.IsOn = isOn;

        // Without a positive button, first is null, and neither stars nor a number row are added.
        var (buttons, first) = (dialog.Buttons, dialog.Buttons.FirstOrDefault(button => button.Role == ButtonRole.Positive));
        for (var index = 0; index < buttons.Count; index++)
        {
            var button = buttons[index];
            // SharesRow has made sure of a second even button, so index + 1 is in range.
            if (SharesRow(buttons, index))
            {
                var (left, right) = frame.AddSecondaryPair(LabelOf(button), LabelOf(buttons[index + 1]));
                left.Clicked += () => dialog.Press(button);
                // Advances past the partner, so the loop does not build it again. The local is
                // needed because the handlers run later, when the shared loop variable index has
                // moved on.
                var other = buttons[++index];
                right.Clicked += () => dialog.Press(other);
                continue;
            }

            var view = button.Role is ButtonRole.Neutral or ButtonRole.Negative ? frame.AddQuietButton(LabelOf(button))
                : button == first ? frame.AddPrimaryButton(LabelOf(button))
                : frame.AddSecondaryButton(LabelOf(button));
            view.Clicked += () => dialog.Press(button);
            if (button == first && dialog.Stars is { } stars)
                AddStars(frame, stars, view);
            if (button == first && dialog.Number is { } number)
                AddNumber(frame, number, view);
        }

        frame.PopIn();
        return canvas.Owner;
    }

    // The platform allows a refusal without a title; the player still has to know what it does.
    private static string LabelOf(DialogButton button) => button.Label is "" ? "No thanks" : button.Label;

    /// <summary>
    /// Where a column of answers would crowd out the text, even answers share rows two by two, the last two of a run first.
    /// </summary>
    private static bool SharesRow(IReadOnlyList<DialogButton> buttons, int index)
    {
        // Counts the even buttons from this one up to the next button of another role.
        var run = buttons.Skip(index).TakeWhile(button => button.Role == ButtonRole.Even).Count();
        // An odd run gives its first button a row alone. With even, even, even, negative, the run
        // at index 0 is 3, so that button stands alone; at index 1 it is 2, so the next two share.
        // With three buttons or fewer, each has its own row.
        return buttons.Count > MostStacked && run >= 2 && run % 2 == 0;
    }

    /// <summary>A server may word the title. It does not scroll, so a long one would push the buttons off the screen.</summary>
    private static string TitleOf(Dialog dialog) =>
        (dialog.Title.Length > LongestTitle ? $"{dialog.Title[..LongestTitle]}..." : dialog.Title).ReplaceLineEndings(" ");

    /// <summary>
    /// The first match wins, so a dialog with stars gets the heart whatever its kind.
    /// </summary>
    private static Sprite SealOf(Dialog dialog) => dialog switch
    {
        { Stars: not null } => Icons.Heart,
        { Kind: DialogKind.Terms or DialogKind.Page } => Icons.Page,
        { Kind: DialogKind.Privacy } => Icons.Shield,
        _ => Icons.Sparkle,
    };

    /// <summary>
    /// Adds a figure with minus and plus buttons and a slider, all of which go through Choose. The
    /// figure stays "?" and submit disabled until the first choice, so an untouched slider at 0 is
    /// not taken for an answer.
    /// </summary>
    private static void AddNumber(DialogFrame frame, DialogNumber number, Button submit)
    {
        var row = frame.Details.AddBox("Number", DialogFrame.ContentWidth, 170);
        var figure = row.AddText("?", TextStyles.Heading.Sized(130), Palette.Ink);
        var slider = frame.Details.AddInset(DialogFrame.ContentWidth - Metrics.SmallGap, 132, Palette.Sand)
            .AddSlider(DialogFrame.ContentWidth - 3 * Metrics.SmallGap, 0, number.Most);
        // MathF.Round takes halves to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        slider.Moved += value => Choose((int)MathF.Round(value));
        AddStep("-", -1);
        AddStep("+", 1);
        submit.Interactable = false;

        void AddStep(string sign, int step)
        {
            var button = row.AddSecondaryButton(sign, StepWidth).At(step * 220, 0);
            button.Caption!.Style = TextStyles.Heading.Sized(96);
            button.Clicked += () => Choose(number.Chosen + step);
        }

        void Choose(int value)
        {
            // The views are filled from number.Chosen after the assignment, not from value, so
            // they show what the dialog holds.
            number.Chosen = value;
            (figure.Text, slider.Value, submit.Interactable) = ($"{number.Chosen}", number.Chosen, true);
        }
    }

    /// <summary>
    /// Adds a row of tappable stars and keeps submit disabled until one is tapped.
    /// </summary>
    private static void AddStars(DialogFrame frame, DialogStars stars, Button submit)
    {
        var row = frame.Details.AddRow().With(stack => stack.Padding = new Vector2(0, 12));
        var lights = new List<Image>();
        foreach (var count in Enumerable.Range(1, DialogStars.Most))
        {
            // Three stars lie on each other: a gold one, a smaller sand one that leaves it as an
            // outline, and the lit one, hidden at scale 0 until chosen.
            var place = row.AddIcon(Icons.Star, StarSize, Palette.GoldOnCream);
            place.AddIcon(Icons.Star, StarSize * 0.8f, Palette.Sand);
            lights.Add(place.AddIcon(Trinkets.Star, StarSize * 1.1f).Scaled(0));
            place.AddTouchArea($"Star {count}").Clicked += () => Choose(count);
        }

        submit.Interactable = false;

        void Choose(int count)
        {
            (stars.Chosen, submit.Interactable) = (count, true);
            // Indexes start at 0, so a count of 3 lights 0, 1 and 2. The others shrink away, which
            // lets a later tap lower the rating.
            foreach (var (index, light) in lights.Index())
                light.Transform.ScaleTo(index < count ? 1 : 0, 0.2f).WithEase(index < count ? Ease.OutBack : Ease.OutQuad);
        }
    }
}
