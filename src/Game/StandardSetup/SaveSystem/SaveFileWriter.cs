/*
 * Builds the file as indented text in one pass over the table, then encodes it as ASCII.
 * WriteTable opens the table's node, writes its comparer and then its pairs, and WriteValue
 * handles each pair's value. Open, Entry and Close share the level and first-entry flag that place
 * indents and commas. One instance serves one Write, because node and type numbers start from zero
 * in each file.
 */
using System.Globalization;
using System.Text;

namespace TamselGames.SaveSystem;

/// <summary>Turns the save table into the bytes of a save file.</summary>
public sealed class SaveFileWriter
{
    private const int SpacesPerLevel = 4;

    private readonly StringBuilder text = new();
    /// <summary>
    /// Compares by reference, not by content: two equal lists that are separate objects get a node
    /// each, while one object stored under two keys is written once.
    /// </summary>
    private readonly Dictionary<object, int> nodeNumbers = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// A type's number is its index here, so the order must not change during a write.
    /// </summary>
    private readonly List<string> typeNames = [];
    private int level;
    private bool isFirstEntry;

    private SaveFileWriter()
    {
    }

    public static byte[] Write(SaveService.SaveData table)
    {
        var writer = new SaveFileWriter();
        writer.WriteTable(table);
        return Encoding.ASCII.GetBytes(writer.text.ToString());
    }

    private void WriteTable(SaveService.SaveData table)
    {
        // SaveFileReader takes these parts in this fixed order: type, comparer, length, content.
        OpenNode(table, SaveFormat.TableType);
        Entry(SaveFormat.Comparer);
        OpenNode(table.Comparer, SaveFormat.ComparerType);
        Close('}');
        WriteList(table, WritePair);
        Close('}');
    }

    private void WritePair(KeyValuePair<string, object> pair)
    {
        Open('{');
        Entry(SaveFormat.Key);
        WriteQuoted(pair.Key);
        Entry(SaveFormat.Value);
        WriteValue(pair.Value);
        Close('}');
    }

    private void WriteValue(object value)
    {
        if (nodeNumbers.TryGetValue(value, out var earlier))
        {
            text.Append(SaveFormat.BackReference).Append(earlier);
            return;
        }

        // An unsupported type throws before its node is opened, and the whole Write fails without
        // returning bytes.
        OpenNode(value, SaveFormat.TypeNameOf(value.GetType()) ?? throw new NotSupportedException($"{value.GetType()} cannot be saved."));
        switch (value)
        {
            case List<string> texts:
                WriteList(texts, WriteQuoted);
                break;
            case string single:
                Entry();
                WriteQuoted(single);
                break;
            case bool flag:
                Entry().Append(flag ? "true" : "false");
                break;
            default:
                // The invariant culture keeps the decimal point a point; a decimal comma would
                // read as the end of the entry.
                Entry().Append(CultureInfo.InvariantCulture, $"{value}");
                break;
        }

        Close('}');
    }

    private void WriteList<T>(IReadOnlyCollection<T> elements, Action<T> writeElement)
    {
        Entry(SaveFormat.Length).Append(elements.Count);
        Entry(SaveFormat.Content);
        Open('[');
        foreach (var element in elements)
        {
            Entry();
            writeElement(element);
        }

        Close(']');
    }

    private void OpenNode(object value, string typeName)
    {
        Open('{');
        // The count is read before the value is added, so numbers run 0 for the table, 1 for its
        // comparer, 2 for the first value.
        Entry(SaveFormat.Id).Append(nodeNumbers.Count);
        nodeNumbers.Add(value, nodeNumbers.Count);

        Entry(SaveFormat.TypeTag);
        var typeNumber = typeNames.IndexOf(typeName);
        if (typeNumber >= 0)
        {
            text.Append(typeNumber);
            return;
        }

        // The first use spells out number and name, as in 0|name for the table's type; later uses
        // write the bare number.
        WriteQuoted($"{typeNames.Count}|{typeName}");
        typeNames.Add(typeName);
    }

    private void WriteQuoted(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            var escape = SaveFormat.EscapedCharacters.IndexOf(character);
            if (escape >= 0)
                text.Append('\\').Append(SaveFormat.EscapeLetters[escape]);
            else if (char.IsAscii(character))
                text.Append(character);
            else
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
        }

        text.Append('"');
    }

    /// <summary>
    /// Starts an entry and returns the builder, so that the caller can append the value directly.
    /// </summary>
    private StringBuilder Entry(string? name = null)
    {
        if (!isFirstEntry)
            text.Append(',');
        isFirstEntry = false;
        NewLine();
        return name is null ? text : text.Append('"').Append(name).Append("\": ");
    }

    private void Open(char bracket)
    {
        text.Append(bracket);
        level++;
        isFirstEntry = true;
    }

    private void Close(char bracket)
    {
        // Lowered before the new line, so the closing bracket lines up with the line that opened
        // it.
        level--;
        NewLine();
        text.Append(bracket);
        // The closed block was itself an entry of its parent, so the next one there needs a comma.
        isFirstEntry = false;
    }

    private void NewLine() => text.Append('\n').Append(' ', level * SpacesPerLevel);
}
