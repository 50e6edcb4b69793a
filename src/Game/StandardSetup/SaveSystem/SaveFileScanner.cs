using System.Globalization;
using System.Text;

namespace TamselGames.SaveSystem;

/// <summary>Reads the tokens of a save file. Anything unexpected is a <see cref="FormatException"/> that says where.</summary>
internal sealed class SaveFileScanner(byte[] bytes)
{
    private const int CodeUnitDigits = 4;

    private readonly string text = Ascii.IsValid(bytes)
        ? Encoding.ASCII.GetString(bytes)
        : throw new FormatException("The save file is not plain text.");

    private int position;

    /// <summary>Where the next token is read; set back to read a value again in another way.</summary>
    public int Position
    {
        get => position;
        set => position = value;
    }

    /// <summary>Whether the next token starts with the symbol.</summary>
    public bool Sees(string symbol)
    {
        SkipWhiteSpace();
        return text.AsSpan(position).StartsWith(symbol);
    }

    public bool TryTake(string symbol)
    {
        if (!Sees(symbol))
            return false;
        position += symbol.Length;
        return true;
    }

    public void Take(string symbol)
    {
        if (!TryTake(symbol))
            throw Expected(symbol);
    }

    public void TakeName(string name)
    {
        Take($"\"{name}\"");
        Take(":");
    }

    public void TakeEnd()
    {
        SkipWhiteSpace();
        if (position < text.Length)
            throw Expected("the end of the file");
    }

    /// <summary>Reads a number or a boolean.</summary>
    public T TakeBare<T>() where T : IParsable<T>
    {
        return T.TryParse(TakeBareToken(), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Expected($"a value of type {typeof(T).Name}");
    }

    public string TakeQuoted()
    {
        Take("\"");
        var value = new StringBuilder();
        for (var character = Next(); character != '"'; character = Next())
            value.Append(character == '\\' ? TakeEscape() : character);
        return value.ToString();
    }

    /// <summary>Passes over one well-formed value of any kind: a bare token, a quoted text, or a whole object or list.</summary>
    public void SkipValue()
    {
        if (Sees("\""))
        {
            TakeQuoted();
        }
        else if (TryTake("{") || TryTake("["))
        {
            for (var first = true; !TryTake("}") && !TryTake("]"); first = false)
            {
                if (!first)
                    Take(",");
                SkipValue();
                if (TryTake(":"))
                    SkipValue();
            }
        }
        else if (TakeBareToken().Length == 0)
        {
            throw Expected("a value");
        }
    }

    public FormatException Expected(string what) => new($"Expected {what} at byte {position} of the save file.");

    private char TakeEscape()
    {
        var letter = Next();
        var escape = SaveFormat.EscapeLetters.IndexOf(letter);
        if (escape >= 0)
            return SaveFormat.EscapedCharacters[escape];

        if (letter != 'u' || position + CodeUnitDigits > text.Length ||
            !ushort.TryParse(text.AsSpan(position, CodeUnitDigits), NumberStyles.AllowHexSpecifier, null, out var codeUnit))
            throw Expected("an escape sequence");
        position += CodeUnitDigits;
        return (char)codeUnit;
    }

    private string TakeBareToken()
    {
        SkipWhiteSpace();
        var start = position;
        while (position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.'))
            position++;
        return text[start..position];
    }

    private char Next() => position < text.Length ? text[position++] : throw Expected("a closing quote");

    private void SkipWhiteSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
    }
}
