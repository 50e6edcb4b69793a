/*
 * Makes one row per debug option and keeps the rows in step with the options' values. Add picks
 * the control and stores, for each value option, a function that shows a text in it; Refresh calls
 * these with the current texts. Edits take the other way, through Set, and actions through Run.
 * Both end in Tell, which writes the notice and asks the panel to refresh.
 */
using System.Globalization;
using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using Platform;
using Platform.DebugPanel;

namespace Content.Screens.SystemLayer;

/// <summary>The rows of the debug panel, each with the control that suits its option.</summary>
/// <param name="list">The column that takes the rows.</param>
/// <param name="panel">Asked to refresh after every use of a row.</param>
/// <param name="notice">Tells what has been run, or why an edit was refused.</param>
internal sealed class OptionRows(RectTransform list, OptionsPanel panel, Label notice)
{
    public const float Width = 850;

    private const float Margin = Metrics.SmallGap;
    private const float InnerWidth = Width - 2 * Margin;
    private const float LineHeight = 104;
    private const float NumberWidth = 220;
    private const float LongTextHeight = 340;
    private const int LongestLine = 40;

    private static readonly TextStyle Words = TextStyles.Caption.Sized(40);

    /// <summary>
    /// Filled in the order the rows are added; action rows have no value to show and are not
    /// listed.
    /// </summary>
    private readonly List<(ValueOption Option, Action<string> Show)> displays = [];

    /// <summary>
    /// An option that is neither a value nor an action gets no row.
    /// </summary>
    public void Add(DebugOption option)
    {
        if (option is ValueOption value)
            displays.Add((value, AddValue(value)));
        else if (option is ActionOption action)
            list.AddSecondaryButton(action.Name, Width).Clicked += () => Run(action);
    }

    public void Refresh()
    {
        foreach (var (option, show) in displays)
            show(option.Text);
    }

    /// <summary>Answers how the row shows a value.</summary>
    private Action<string> AddValue(ValueOption option)
    {
        var row = list.AddInset(Width, 0, radius: 28).Named(option.Name);
        row.Owner.Add(new StackLayout { Padding = new Vector2(0, 4), Fit = CanvasAxes.Vertical });
        var line = row.AddBox("Line", InnerWidth, LineHeight);
        line.AddText(option.Name, Words, maxWidth: InnerWidth - NumberWidth - Margin).AlignedLeft().Left(0);
        // An editable bool needs only the switch on its line, so it skips the slider and foot
        // below.
        if (option is { IsReadOnly: false } && option.Type == typeof(bool))
            return AddSwitch(line, option);

        // Read-only comes first, so that a read-only enum, number or bool gets plain text and no
        // control.
        var show = option switch
        {
            { IsReadOnly: true } => AddReading(row),
            { Type.IsEnum: true } => AddChoices(row, option),
            _ when option.Type == typeof(string) => Connect(AddTextField(row, option.Text), option),
            _ => Connect(line.AddTextField("", NumberWidth).Right(NumberWidth / 2), option),
        };
        // Adding to the delegate makes one refresh update both the field and the slider.
        if (option is { IsReadOnly: false, Range: { } range })
            show += AddSlider(row, option, range);
        // More than one child means that a control lies below the name line and needs room under
        // it.
        if (row.Transform.Children.Count > 1)
            row.AddBox("Foot", 0, Margin - 4);
        return show;
    }

    private static Action<string> AddReading(Image row)
    {
        var label = row.AddParagraph("", Words, Palette.Lilac, InnerWidth);
        (label.ReadsTags, label.Alignment) = (false, Alignment.Start);
        return text => label.Text = text;
    }

    /// <summary>
    /// Decided once, by the text at building time: 40 characters get a single line, 41 a text area.
    /// </summary>
    private static TextField AddTextField(Image row, string text) =>
        text.Length > LongestLine ? row.AddTextArea("", InnerWidth, LongTextHeight) : row.AddTextField("", InnerWidth);

    /// <summary>
    /// Light compares names, so the option's text must be the enum member's name for a cell to be
    /// lit.
    /// </summary>
    private Action<string> AddChoices(Image row, ValueOption option) =>
        new ChoiceGrid(row, Enum.GetNames(option.Type), InnerWidth, name => Set(option, name)).Light;

    private Action<string> AddSwitch(RectTransform line, ValueOption option)
    {
        var toggle = line.AddToggle(option.Getter() is true).Right(NumberWidth / 2);
        toggle.Flipped += isOn => Set(option, InvariantText.Of(isOn));
        // The comparison is exact: "True" switches it on, while "true" would show as off.
        return text => toggle.IsOn = text == bool.TrueString;
    }

    private Action<string> AddSlider(Image row, ValueOption option, NumberRangeAttribute range)
    {
        var slider = row.AddSlider(InnerWidth, range.Min, range.Max);
        slider.WholeNumbers = option.Type == typeof(int);
        // Keeps two decimals, so 0.126 is set as 0.13.
        slider.Moved += value => Set(option, InvariantText.Of(MathF.Round(value, 2)));
        // Parse throws on text that is not a number, so a range belongs on numeric options only.
        return text => slider.Value = float.Parse(text, CultureInfo.InvariantCulture);
    }

    private Action<string> Connect(TextField field, ValueOption option)
    {
        field.Committed += text => Set(option, text);
        return text =>
        {
            // A refresh during typing would replace the half-written text, so the field is left
            // alone until editing ends.
            if (!field.IsEditing)
                field.Text = text;
        };
    }

    private void Run(ActionOption action)
    {
        action.Run();
        Tell($"Ran {action.Name}.", Palette.Lilac);
    }

    /// <summary>
    /// An accepted value clears the notice; a refused one names what the option takes.
    /// </summary>
    private void Set(ValueOption option, string text) =>
        Tell(option.TrySet(text) ? "" : $"{option.Name} takes {option.Expectation}.", Palette.Peach);

    private void Tell(string text, Color color)
    {
        (notice.Text, notice.Color) = (text, color);
        // Needed after refused edits and actions too: a field may still show the refused text, and
        // an action may have changed other options.
        panel.RefreshSoon();
    }
}
