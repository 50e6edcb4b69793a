namespace Content.Texts;

/// <summary>Lets the game go on without texts whose file is damaged.</summary>
internal static class TextAssets
{
    public static List<T> OrNone<T>(Func<List<T>> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or IOException)
        {
            Log.Error($"Some texts are left out. {exception.Message}");
            return [];
        }
    }
}
