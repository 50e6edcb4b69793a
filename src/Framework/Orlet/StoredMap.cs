using System.Text.Json;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// A map kept as JSON in the stored preferences and read at first use. An unreadable one is replaced by an empty one.
/// </summary>
internal sealed class StoredMap<T>(string key, Action<JsonException> onUnreadable) where T : class
{
    private Dictionary<string, T>? _entries;

    public Dictionary<string, T> Entries => _entries ??= Read();

    public void Store(Dictionary<string, T> entries)
    {
        _entries = entries;
        Preferences.SetString(key, FrameworkJson.Write(entries));
    }

    private Dictionary<string, T> Read()
    {
        try
        {
            var entries = FrameworkJson.Read<Dictionary<string, T>>(Preferences.GetString(key, "{}"));
            return entries is null || entries.ContainsValue(null!) ? throw new JsonException("The map holds a null.") : entries;
        }
        catch (JsonException exception)
        {
            onUnreadable(exception);
            Store([]);
            Preferences.Save();
            return Entries;
        }
    }
}
