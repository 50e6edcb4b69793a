using System.Text;

namespace Orlet;

/// <summary>
/// The library's private, enciphered store of texts. Each server has a section of its own, so that what one has handed out is
/// never shown to another.
/// </summary>
public sealed class Registry
{
    private static Registry? open;

    private readonly InstallCipher cipher = new(Path.Combine(Application.Path, "orlet.key"));
    private readonly SnapshotFile file = new(Path.Combine(Application.Path, "orlet.registry"));
    private readonly Dictionary<string, string> values;
    private Task saving = Task.CompletedTask;

    static Registry() => HostState.OnReset(() => open = null);

    // Without its key the registry would read as damaged, and be replaced by one that no later run could open.
    private Registry() => values = cipher.IsHeld
        ? []
        : file.Load(box => Wire.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(cipher.Open(box)))) ?? [];

    /// <summary>Completes when every change so far has been written.</summary>
    internal static Task Saved => Open.saving;

    private static Registry Open => open ??= new Registry();

    public static Section For(string serverUrl) => new(Open, serverUrl);

    private void Save()
    {
        if (cipher.IsHeld)
            return;

        var plain = Encoding.UTF8.GetBytes(Wire.Write(values));
        saving = file.SaveInBackground(() => cipher.Seal(plain));
    }

    /// <summary>The values that belong to one server.</summary>
    public sealed class Section(Registry registry, string serverUrl)
    {
        public string? Get(string key) => registry.values.GetValueOrDefault(Qualified(key));

        /// <summary>Takes effect at once and is written in the background.</summary>
        public void Set(string key, string value)
        {
            if (Get(key) == value)
                return;

            registry.values[Qualified(key)] = value;
            registry.Save();
        }

        private string Qualified(string key) => $"{serverUrl} {key}";
    }
}
