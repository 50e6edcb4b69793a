/*
 * Offers debug options for time scale, stored preferences and remote configuration.
 * AddRemoteConfigSettings walks the current configuration values, has CreateOption build an option
 * for each supported type, and puts them on the panel in one container. RemoveRemoteConfigSettings
 * takes that container away and clears the recorded overrides. The static container is the only
 * record of whether the options are on.
 */
using System.ComponentModel;
using Platform;
using Platform.DebugPanel;
using TamselGames.Framework;
using TamselGames.Framework.Config;
using TamselGames.Framework.Settings;
using TamselGames.Framework.Settings.Extensions;

namespace TamselGames.DeveloperTools;

/// <summary>The game's debug options, among them a switch that makes a live option of every remote-configuration key.</summary>
public sealed class GameSROptions : NotifyingOptions<GameSROptions>
{
    private const string SwitchCategory = "RemoteConfig";
    private const string KeysCategory = "RemoteConfigOptions";

    /// <summary>
    /// Empty before the first use, filled while the options are on, and null after they were
    /// removed.
    /// </summary>
    private static OptionContainer? remoteConfigContainer = new();

    static GameSROptions() => HostState.OnReset(() => remoteConfigContainer = new());

    [Category(GameCategory)]
    public float TimeScale { get => Time.Scale; set => Time.Scale = value; }

    private static TamselFrameworkSettings Settings => TamselFramework.Settings;

    /// <summary>
    /// Null where there is no debug panel; the options are then still built, but shown nowhere.
    /// </summary>
    private static IDebugPanel? Panel => Facilities.Find<IDebugPanel>();

    [Category(SaveCategory)]
    public void ClearStoredPreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        Log.Info("Stored preferences cleared successfully!");
    }

    [Category(SwitchCategory)]
    public void AddRemoteConfigSettings()
    {
        // Only a container with options counts as enabled, so a run that produced none can be
        // repeated.
        if (remoteConfigContainer is { Options.Count: > 0 })
        {
            Log.Info("Remote config options already enabled!");
            return;
        }

        // An empty container from an earlier run may still be on the panel, and its reference is
        // lost in the next step.
        if (remoteConfigContainer is not null)
            Panel?.Remove(remoteConfigContainer);

        remoteConfigContainer = new OptionContainer();
        Panel?.Add(remoteConfigContainer);
        foreach (var (key, value) in Settings.GetConfigValues())
        {
            if (CreateOption(key, value) is { } option)
                remoteConfigContainer.Add(option);
            else
                Log.Info($"Creating option for {key} has failed!");
        }

        Log.Info("Remote config options enabled!");
    }

    [Category(SwitchCategory)]
    public void RemoveRemoteConfigSettings()
    {
        // Null only after a removal. Before the first use the container is merely empty, so the
        // overrides are cleared even then.
        if (remoteConfigContainer is null)
            return;

        Settings.DebugOverrideValues.Clear();
        Panel?.Remove(remoteConfigContainer);
        remoteConfigContainer = null;
        Log.Info("Remote config options disabled!");
    }

    /// <summary>An edit goes the way of a remote value, and lasts until the settings are loaded or configured again.</summary>
    public ValueOption CreateOptionForType<T>(string overrideKey) where T : notnull =>
        ValueOption.Create(overrideKey, KeysCategory, () => (T?)Settings.GetConfigValue(overrideKey), (T newValue) =>
        {
            // Both calls below get the same text, so the override and the setting cannot differ in
            // how the value is written.
            var text = InvariantText.Of(newValue);
            Settings.AddOverrideConfig(overrideKey, text);
            Settings.SetConfigValueTamsel(overrideKey, new TamselConfigValue(text));
        });

    public void AddOverrideToTamselFrameworkSettings(string overrideKey, string overrideValue)
    {
        // Updates a known key in place, so that repeated edits do not pile up entries for it.
        if (Settings.DebugOverrideValues.Find(entry => entry.Key == overrideKey) is { } known)
            known.Value = overrideValue;
        else
            Settings.DebugOverrideValues.Add(new ConfigDetails { Key = overrideKey, Value = overrideValue });
    }

    public void RemoveOverrideFromTamselFrameworkSettings(string overrideKey) =>
        Settings.DebugOverrideValues.RemoveAll(entry => entry.Key == overrideKey);

    /// <summary>
    /// The value's type at this moment picks the option's type: 5 gives an int option, 5.0 a double
    /// one. Null and other types, such as long, give null, which the caller logs before it goes on
    /// to the next key.
    /// </summary>
    private ValueOption? CreateOption(string key, object? value) => value switch
    {
        string => CreateOptionForType<string>(key),
        char => CreateOptionForType<char>(key),
        int => CreateOptionForType<int>(key),
        double => CreateOptionForType<double>(key),
        float => CreateOptionForType<float>(key),
        decimal => CreateOptionForType<decimal>(key),
        bool => CreateOptionForType<bool>(key),
        _ => null,
    };
}
