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

    private SaveFileReader(byte[] bytes) => scanner = new SaveFileScanner(bytes);

    /// <exception cref="FormatException">The bytes are not a whole save file.</exception>
    public static SaveService.SaveData Read(byte[] bytes) => new SaveFileReader(bytes).ReadTable();

    private SaveService.SaveData ReadTable()
    {
        OpenNodeOfType(SaveFormat.TableType);
        NextEntry(SaveFormat.Comparer);
        OpenNodeOfType(SaveFormat.ComparerType);
        scanner.Take("}");
        scanner.Take(",");

        var table = new SaveService.SaveData();
        foreach (var (key, value) in ReadList(ReadPair))
            table[key] = value;

        scanner.Take("}");
        scanner.TakeEnd();
        return table;
    }

    private (string Key, object Value) ReadPair()
    {
        scanner.Take("{");
        scanner.TakeName(SaveFormat.Key);
        var key = scanner.TakeQuoted();
        NextEntry(SaveFormat.Value);
        var value = ReadValue();
        scanner.Take("}");
        return (key, value);
    }

    private object ReadValue()
    {
        if (scanner.TryTake(SaveFormat.BackReference))
            return valuesByNode.GetValueOrDefault(scanner.TakeBare<int>()) ?? throw scanner.Expected("an earlier value");

        var (node, typeName) = OpenNode();
        scanner.Take(",");
        object value = typeName switch
        {
            SaveFormat.BooleanType => scanner.TakeBare<bool>(),
            SaveFormat.Int32Type => scanner.TakeBare<int>(),
            SaveFormat.Int64Type => scanner.TakeBare<long>(),
            SaveFormat.SingleType => scanner.TakeBare<float>(),
            SaveFormat.DoubleType => scanner.TakeBare<double>(),
            SaveFormat.TextType => scanner.TakeQuoted(),
            SaveFormat.TextListType => ReadList(scanner.TakeQuoted),
            _ => throw scanner.Expected("a known value type"),
        };
        scanner.Take("}");
        return valuesByNode[node] = value;
    }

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
