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

    /// <summary>
    /// Passes over the rest of an object up to its closing brace, which it leaves to be taken. Whatever lies in between need
    /// only be balanced; its nesting comes from the file, so it is counted and never recursed into.
    /// </summary>
    public void SkipToClosingBrace()
    {
        var closers = new Stack<char>();
        while (true)
        {
            SkipWhiteSpace();
            var character = position < text.Length ? text[position] : throw Expected("a closing brace");
            switch (character)
            {
                case '"':
                    SkipQuoted();
                    continue;
                case '{' or '[':
                    closers.Push(character == '{' ? '}' : ']');
                    break;
                case '}' when closers.Count == 0:
                    return;
                case '}' or ']':
                    if (!closers.TryPop(out var closer) || closer != character)
                        throw Expected("balanced brackets");
                    break;
            }

            position++;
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

    /// <summary>Reads a run of letters, digits, signs and points, which may be empty.</summary>
    public string TakeBareToken()
    {
        SkipWhiteSpace();
        var start = position;
        while (position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.'))
            position++;
        return text[start..position];
    }

    /// <summary>Passes over a quoted text without reading its escapes, which may be wrong.</summary>
    private void SkipQuoted()
    {
        position++;
        for (var character = Next(); character != '"'; character = Next())
        {
            if (character == '\\')
                Next();
        }
    }

    private char Next() => position < text.Length ? text[position++] : throw Expected("a closing quote");

    private void SkipWhiteSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
    }
}
