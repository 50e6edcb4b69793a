/*
 * Turns tagged text into a flat list of letters that each carry their complete formatting. Read
 * walks the text once and offers each bracketed part to Apply, which opens or closes a tag and
 * says whether it was one. After each accepted tag, Format rebuilds the current formatting from
 * the base font and size.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>Reads the tags b, i, u, size, color and link. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichText
{
    /// <summary>
    /// Tags in force, in the order they were opened; where two set the same thing, the later one
    /// wins.
    /// </summary>
    private readonly List<Tag> open = [];

    private enum Kind
    {
        Bold,
        Italic,
        Underline,
        Size,
        Color,
        Link,
    }

    public void Read(ReadOnlySpan<char> text, Font font, float size, bool readsTags, List<Letter> letters)
    {
        open.Clear();
        letters.Clear();
        var format = Format(font, size);
        for (var index = 0; index < text.Length; index++)
        {
            // Counts from '<' to '>': 2 for a one-letter tag, 1 for empty brackets, -1 when
            // nothing closes them. Only above 1 does Apply get a tag with at least one character,
            // which it relies on. A refused tag yields just its '<' as a letter, and reading goes
            // on right behind it.
            var length = readsTags && text[index] == '<' ? text[index..].IndexOf('>') : 0;
            if (length > 1 && Apply(text.Slice(index + 1, length - 1), size))
            {
                format = Format(font, size);
                index += length;
            }
            else if (text[index] != '\r')
            {
                letters.Add(format with { Character = text[index] });
            }
        }
    }

    private static Kind? KindOf(ReadOnlySpan<char> name) => name switch
    {
        "b" => Kind.Bold,
        "i" => Kind.Italic,
        "u" => Kind.Underline,
        "size" => Kind.Size,
        "color" => Kind.Color,
        "link" => Kind.Link,
        _ => null,
    };

    /// <summary>
    /// A percentage is of the text's base size, not of an enclosing size tag: with a base of 20,
    /// "150%" gives 30 and "24" gives 24. Zero, negative, infinite or unreadable sizes give null,
    /// so the tag shows as text.
    /// </summary>
    private static float? ReadSize(ReadOnlySpan<char> value, float baseSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size)
            ? value.EndsWith('%') ? baseSize * size / 100 : size
            : null;

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => new Color(1, 1, 1),
        "black" => new Color(0, 0, 0),
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParseHtml(value.ToString(), out var color) ? color : null,
    };

    /// <summary>
    /// True means the tag is swallowed. A closing tag with nothing to close, an unknown name or a
    /// bad value gives false and stays visible.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag, float baseSize)
    {
        if (tag[0] == '/')
            return KindOf(tag[1..]) is { } closing && Close(closing);

        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        Tag? opening = KindOf(equals < 0 ? tag : tag[..equals]) switch
        {
            Kind.Size => ReadSize(value, baseSize) is { } size ? new Tag(Kind.Size, Size: size) : null,
            Kind.Color => ReadColor(value) is { } color ? new Tag(Kind.Color, Color: color) : null,
            Kind.Link => new Tag(Kind.Link, Link: value.ToString()),
            { } plain => new Tag(plain),
            null => null,
        };
        if (opening is { } known)
            open.Add(known);

        return opening is not null;
    }

    /// <summary>
    /// Removes the innermost tag of this kind even when others were opened after it, so tags may
    /// overlap: closing b after opening b and then i leaves i in force.
    /// </summary>
    private bool Close(Kind kind)
    {
        for (var index = open.Count - 1; index >= 0; index--)
        {
            if (open[index].Kind == kind)
            {
                open.RemoveAt(index);
                return true;
            }
        }

        return false;
    }

    private Letter Format(Font font, float size)
    {
        // The blank is a placeholder; Read puts in the real character.
        var format = new Letter(' ', font, size, false, false, null, null);
        foreach (var tag in open)
        {
            format = tag.Kind switch
            {
                Kind.Bold => format with { Font = font.Bold },
                Kind.Italic => format with { IsItalic = true },
                Kind.Underline => format with { IsUnderlined = true },
                Kind.Size => format with { Size = tag.Size },
                Kind.Color => format with { Color = tag.Color },
                _ => format with { Link = tag.Link, IsUnderlined = true },
            };
        }

        return format;
    }

    private readonly record struct Tag(Kind Kind, float Size = 0, Color Color = default, string? Link = null);
}
