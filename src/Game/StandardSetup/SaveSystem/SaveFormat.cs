namespace TamselGames.SaveSystem;

/// <summary>The vocabulary of the save file, which looks like JSON but has unnamed values and bare tokens.</summary>
internal static class SaveFormat
{
    public const string Id = "$id";
    public const string TypeTag = "$type";
    public const string Comparer = "comparer";
    public const string Length = "$rlength";
    public const string Content = "$rcontent";
    public const string Key = "$k";
    public const string Value = "$v";
    public const string BackReference = "$iref:";

    /// <summary>The characters that are escaped by a letter, and those letters at the same positions.</summary>
    public const string EscapedCharacters = "\"\\\0\a\b\t\n\f\r";
    public const string EscapeLetters = "\"\\0abtnfr";

    public const string TableType = "SaveData";
    public const string ComparerType = "OrdinalComparer";
    public const string BooleanType = "Boolean";
    public const string Int32Type = "Int32";
    public const string Int64Type = "Int64";
    public const string SingleType = "Single";
    public const string DoubleType = "Double";
    public const string TextType = "String";
    public const string TextListType = "StringList";

    public static bool IsValueType(string typeName) =>
        typeName is BooleanType or Int32Type or Int64Type or SingleType or DoubleType or TextType or TextListType;

    /// <summary>The file's name for a type of value, or null for a type that the file cannot hold.</summary>
    public static string? TypeNameOf(Type type) =>
        type == typeof(bool) ? BooleanType
        : type == typeof(int) ? Int32Type
        : type == typeof(long) ? Int64Type
        : type == typeof(float) ? SingleType
        : type == typeof(double) ? DoubleType
        : type == typeof(string) ? TextType
        : type == typeof(List<string>) ? TextListType
        : null;
}
