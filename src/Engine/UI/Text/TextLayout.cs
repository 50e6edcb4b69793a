/*
 * Lays out one text request at a time and keeps the result until a different one arrives. For
 * compares requests and calls Build, which has RichText fill the letters and then runs PlaceLines
 * as often as shrinking and balancing need. Each pass starts the size and line count afresh and
 * overwrites the letters' advances and positions, so the last pass is the one that counts.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Breaks a text into lines and places its letters, shrinking them if asked to until they fit.</summary>
internal sealed class TextLayout
{
    private const float SmallestScale = 0.3f;
    /// <summary>
    /// From 1, it takes 30 steps to get to the smallest scale or below, ending near 0.294.
    /// </summary>
    private const float ShrinkStep = 0.96f;
    private const int MostBalancedLines = 4;

    private readonly RichText reader = new();
    private readonly List<Letter> letters = [];
    private TextRequest request;
    /// <summary>
    /// The width at which lines break. BalanceLines makes it narrower than the requested room,
    /// which still decides overflow and alignment.
    /// </summary>
    private float lineRoom;

    /// <summary>
    /// A view into the list itself, so that the letter structs can be changed in place. It must not
    /// be held across a Build, which refills the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>How much the letters were shrunk to fit; 1 when they were not.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>
    /// A single line that is only too tall does not count as overflowing.
    /// </summary>
    public bool Overflows => Size.X > request.Room.X + Slack || (LineCount > 1 && Size.Y > request.Room.Y + Slack);

    /// <summary>Keeps a rounding error from breaking a line that was measured to fit.</summary>
    private float Slack => request.Style.Size / 100;

    public TextLayout For(in TextRequest wanted)
    {
        if (request != wanted)
        {
            request = wanted;
            Build();
        }

        return this;
    }

    /// <summary>The link under a point measured from the text's top left.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (ref var letter in Letters)
        {
            var size = letter.Size * Scale;
            // The hit cell is centred on the middle of a capital letter, since the position lies
            // on the baseline. Advance is already scaled; the letter's size is not.
            var fromMiddle = point - letter.Position - new Vector2(letter.Advance / 2, size * letter.Font.CapHeight / 2);
            var cell = new Vector2(letter.Advance, size * request.Style.LineSpacing);
            if (letter.Link is not null && Vector2.LessThanOrEqualAll(Vector2.Abs(fromMiddle), cell / 2))
                return letter.Link;
        }

        return null;
    }

    private void Build()
    {
        letters.Clear();
        if (request.Style.Font is { } font)
            reader.Read(request.Text, font, request.Style.Size, request.ReadsTags, letters);

        // Shrinking is tried with whole words first: a word is only cut when nothing else helps.
        (Scale, lineRoom) = (1, request.Room.X);
        PlaceLines(cutsWords: !request.ShrinksToFit);
        while (request.ShrinksToFit && Overflows && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            PlaceLines(cutsWords: Scale <= SmallestScale);
        }

        if (request is { Wraps: true, Alignment: Alignment.Centre } && LineCount is > 1 and <= MostBalancedLines && !Overflows)
            BalanceLines();
    }

    /// <summary>Narrows the text for as long as it needs no further line, so that no word is left alone on the last.</summary>
    private void BalanceLines()
    {
        var lines = LineCount;
        float fitting;
        do
        {
            // Remembers the last width that worked, then asks for one just too small for the
            // widest line. At size 20 the slack is 0.2, so a widest line of 200 gives 199.6 and
            // must break. The loop ends when that costs another line or a whole word sticks out,
            // and the remembered width is laid out again.
            fitting = lineRoom;
            lineRoom = Size.X - (2 * Slack);
            PlaceLines(cutsWords: false);
        }
        while (LineCount == lines && Size.X <= lineRoom + Slack);

        lineRoom = fitting;
        PlaceLines(cutsWords: true);
    }

    private void PlaceLines(bool cutsWords)
    {
        for (var index = 0; index < letters.Count; index++)
            Letters[index].Advance = EmsOf(index) * letters[index].Size * Scale;

        (Size, LineCount) = (Vector2.Zero, 0);
        for (var rest = Letters; !rest.IsEmpty; LineCount++)
        {
            // LineLength returns at least 1, so the loop ends. A line break belongs to the line it
            // closes; one at the very end of the text adds no empty line.
            var length = LineLength(rest, cutsWords);
            PlaceLine(rest[..length]);
            rest = rest[length..];
        }
    }

    private float EmsOf(int index)
    {
        var (font, character) = (letters[index].Font, letters[index].Character);
        if (character == '\n')
            return 0;

        // Kerning applies only within one font, so bold and plain neighbours get none.
        var isPaired = index + 1 < letters.Count && letters[index + 1].Font == font;
        var kerning = isPaired ? font.Kerning(character, letters[index + 1].Character) : 0;
        return font.Advance(character) + kerning + (request.CharacterSpacing / 100);
    }

    private int LineLength(ReadOnlySpan<Letter> rest, bool cutsWords)
    {
        var width = 0f;
        var lastBreak = 0;
        for (var index = 0; index < rest.Length; index++)
        {
            var character = rest[index].Character;
            width += rest[index].Advance;
            if (character == '\n')
                return index + 1;

            // Spaces may hang over the edge without forcing a break. A line ends after its last
            // break place if it has one; otherwise a word is cut only when allowed, and never
            // before its first letter.
            var isTooWide = request.Wraps && character != ' ' && width > lineRoom + Slack;
            if (isTooWide && (lastBreak > 0 || (cutsWords && index > 0)))
                return lastBreak > 0 ? lastBreak : index;

            // A hyphen counts only after a letter, which keeps a minus sign with its number.
            if (character is ' ' or '—' || (character == '-' && index > 0 && char.IsLetter(rest[index - 1].Character)))
                lastBreak = index + 1;
        }

        return rest.Length;
    }

    private void PlaceLine(Span<Letter> line)
    {
        float pen = 0, width = 0, size = 0;
        foreach (ref var letter in line)
        {
            pen += letter.Advance;
            // Trailing blanks move the pen but not the width, so they do not push a centred line
            // aside.
            width = char.IsWhiteSpace(letter.Character) ? width : pen;
            size = Math.Max(size, letter.Size * Scale);
        }

        var height = size * request.Style.LineSpacing;
        // Centres capitals in the line, with y going down from 0. Size 20, spacing 1.2 and cap
        // height 0.7 give a height of 24 and a first baseline at -19, with 5 free above and below.
        var baseline = -Size.Y - ((height + (size * line[0].Font.CapHeight)) / 2);
        // Start is kept apart because the room may be infinitely wide when a label measures
        // itself, and infinity times 0 is not a number.
        pen = request.Alignment == Alignment.Start ? 0 : (request.Room.X - width) * request.Alignment.Lead();
        foreach (ref var letter in line)
        {
            letter.Position = new Vector2(pen, baseline);
            pen += letter.Advance;
        }

        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }
}
