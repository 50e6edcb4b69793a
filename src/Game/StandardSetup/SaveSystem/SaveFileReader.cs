using System.Globalization;

namespace TamselGames.SaveSystem;

/// <summary>
/// Turns the bytes of a save file back into the table. Type tags are matched against the format's fixed names only, so a file
/// can never make the game create an object of the file's choosing.
/// </summary>
public sealed class SaveFileReader
{
    private readonly SaveFileScanner scanner;
    private readonly Dictionary<int, string> typeNames = [];
    private readonly Dictionary<int, object> valuesByNode = [];
    private readonly List<string> damagedKeys = [];

    private SaveFileReader(byte[] bytes) => scanner = new SaveFileScanner(bytes);

    /// <inheritdoc cref="Read(byte[], out IReadOnlyList{string})" />
    public static SaveService.SaveData Read(byte[] bytes) => Read(bytes, out _);

    /// <summary>
    /// Reads the table. An entry whose value cannot be read as the type that it names (a type that the format does not know,
    /// a text in a list that is no text, a list of another length than it says, a reference to no value) is left out and named
    /// in <paramref name="damagedKeys" />: it costs that entry alone.
    /// </summary>
    /// <exception cref="FormatException">The bytes are not a whole save file.</exception>
    public static SaveService.SaveData Read(byte[] bytes, out IReadOnlyList<string> damagedKeys)
    {
        var reader = new SaveFileReader(bytes);
        var table = reader.ReadTable();
        damagedKeys = reader.damagedKeys;
        return table;
    }

    private SaveService.SaveData ReadTable()
    {
        OpenNodeOfType(SaveFormat.TableType);
        NextEntry(SaveFormat.Comparer);
        OpenNodeOfType(SaveFormat.ComparerType);
        scanner.Take("}");
        scanner.Take(",");

        var table = new SaveService.SaveData();
        foreach (var (key, value) in ReadList(ReadPair))
        {
            if (value is null)
                damagedKeys.Add(key);
            else
                table[key] = value;
        }

        scanner.Take("}");
        scanner.TakeEnd();
        return table;
    }

    private (string Key, object? Value) ReadPair()
    {
        scanner.Take("{");
        scanner.TakeName(SaveFormat.Key);
        var key = scanner.TakeQuoted();
        NextEntry(SaveFormat.Value);
        var value = ReadValue();
        scanner.Take("}");
        return (key, value);
    }

    /// <summary>The value, or null when anything within its node is wrong.</summary>
    private object? ReadValue()
    {
        if (scanner.TryTake(SaveFormat.BackReference))
        {
            return int.TryParse(scanner.TakeBareToken(), NumberStyles.None, CultureInfo.InvariantCulture, out var earlier)
                ? valuesByNode.GetValueOrDefault(earlier)
                : null;
        }

        scanner.Take("{");
        var start = scanner.Position;
        try
        {
            var (node, typeName) = ReadNodeHeader();
            if (!SaveFormat.IsValueType(typeName))
                throw scanner.Expected("a known value type");

            scanner.Take(",");
            var value = ReadValueOfType(typeName);
            scanner.Take("}");
            return valuesByNode[node] = value;
        }
        catch (FormatException)
        {
            // Balanced brackets tell where the value ends; a node that is not even that leaves the file unreadable.
            scanner.Position = start;
            scanner.SkipToClosingBrace();
            scanner.Take("}");
            return null;
        }
    }

    private object ReadValueOfType(string typeName) => typeName switch
    {
        SaveFormat.BooleanType => scanner.TakeBare<bool>(),
        SaveFormat.Int32Type => scanner.TakeBare<int>(),
        SaveFormat.Int64Type => scanner.TakeBare<long>(),
        SaveFormat.SingleType => scanner.TakeBare<float>(),
        SaveFormat.DoubleType => scanner.TakeBare<double>(),
        SaveFormat.TextType => scanner.TakeQuoted(),
        _ => ReadList(scanner.TakeQuoted),
    };

    private List<T> ReadList<T>(Func<T> readElement)
    {
        scanner.TakeName(SaveFormat.Length);
        var length = scanner.TakeBare<int>();
        NextEntry(SaveFormat.Content);
        scanner.Take("[");

        List<T> elements = [];
        while (!scanner.TryTake("]"))
        {
            if (elements.Count > 0)
                scanner.Take(",");
            elements.Add(readElement());
        }

        return elements.Count == length ? elements : throw scanner.Expected($"{length} elements");
    }

    private void OpenNodeOfType(string typeName)
    {
        if (OpenNode().TypeName != typeName)
            throw scanner.Expected($"the type {typeName}");
    }

    private (int Node, string TypeName) OpenNode()
    {
        scanner.Take("{");
        return ReadNodeHeader();
    }

    private (int Node, string TypeName) ReadNodeHeader()
    {
        scanner.TakeName(SaveFormat.Id);
        var node = scanner.TakeBare<int>();
        NextEntry(SaveFormat.TypeTag);
        return (node, ReadTypeTag());
    }

    private string ReadTypeTag()
    {
        if (!scanner.Sees("\""))
            return typeNames.GetValueOrDefault(scanner.TakeBare<int>()) ?? throw scanner.Expected("an earlier type");

        if (scanner.TakeQuoted().Split('|') is [var digits, var name] &&
            int.TryParse(digits, CultureInfo.InvariantCulture, out var number))
            return typeNames[number] = name;
        throw scanner.Expected("a type tag");
    }

    private void NextEntry(string name)
    {
        scanner.Take(",");
        scanner.TakeName(name);
    }
}
