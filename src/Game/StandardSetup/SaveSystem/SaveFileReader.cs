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
    private readonly HashSet<int> damagedNodes = [];

    private SaveFileReader(byte[] bytes) => scanner = new SaveFileScanner(bytes);

    /// <inheritdoc cref="Read(byte[], out IReadOnlyList{string})" />
    public static SaveService.SaveData Read(byte[] bytes) => Read(bytes, out _);

    /// <summary>
    /// Reads the table. An entry whose value is well formed but not of its own type is left out and named in
    /// <paramref name="damagedKeys" />: it costs that entry alone.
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

    /// <summary>The value, or null when it is well formed but not of the type that its node names.</summary>
    private object? ReadValue()
    {
        if (scanner.TryTake(SaveFormat.BackReference))
        {
            var earlier = scanner.TakeBare<int>();
            return damagedNodes.Contains(earlier)
                ? null
                : valuesByNode.GetValueOrDefault(earlier) ?? throw scanner.Expected("an earlier value");
        }

        var (node, typeName) = OpenNode();
        if (!SaveFormat.IsValueType(typeName))
            throw scanner.Expected("a known value type");

        scanner.Take(",");
        var start = scanner.Position;
        object? value;
        try
        {
            value = ReadValueOfType(typeName);
        }
        catch (FormatException)
        {
            scanner.Position = start;
            scanner.SkipValue();
            damagedNodes.Add(node);
            value = null;
        }

        scanner.Take("}");
        return value is null ? null : valuesByNode[node] = value;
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
