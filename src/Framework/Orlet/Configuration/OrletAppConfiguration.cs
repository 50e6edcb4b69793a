using System.Diagnostics.CodeAnalysis;
using Orlet;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;
using TamselGames.Framework.Settings.Extensions;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Where the configuration in force came from.</summary>
public enum AppConfigStatus
{
    None,
    Built,
    Cached,
    Fetched,
}

/// <summary>Fetches the remote configuration into the framework settings, and falls back on the last good one.</summary>
public sealed class OrletAppConfiguration(ISessionProvider sessionProvider, TamselFrameworkSettings settings) : IDisposable
{
    public const string SaveKey = "OrletAppConfiguration.Cache.save";

    private const string TAG = "OrletAppConfiguration";
    private const float FetchTimeLimit = 8;

    private AppConfiguration? _client;
    private TaskCompletionSource? _completion;
    private Dictionary<string, object> _configDictionary = [];

    /// <summary>Raised at the end of every <see cref="Init"/>, whatever its outcome.</summary>
    public event Action<Dictionary<string, object>>? OnConfigSet;

    /// <summary>Raised with the ids of the targeting rules that came with a fetched configuration.</summary>
    public event Action<List<string>>? OnRulesFetched;

    public AppConfigStatus CurrentAppConfigStatus { get; private set; }

    /// <summary>The hash of the last text applied; 0 until there is one.</summary>
    public int ConfigHash { get; private set; }

    public bool IsFetching => _completion is { Task.IsCompleted: false };

    /// <summary>A hash that is the same on every device and run, so that analytics can group players by configuration.</summary>
    public static int HashOf(string text)
    {
        const int Seed = 5381, Multiplier = 33, Mixer = 1566083941;
        Span<int> halves = [Seed, Seed];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            halves[i % 2] = unchecked(halves[i % 2] * Multiplier) ^ text[i];

        return unchecked(halves[0] + (halves[1] * Mixer));
    }

    public async Task Init()
    {
        CurrentAppConfigStatus = AppConfigStatus.None;
        try
        {
            var started = Time.UnscaledNow;
            await FetchFromServer().Timeout(FetchTimeLimit);
            TamselLog.Log(TAG, FormattableString.Invariant($"Fetch Duration: {Time.UnscaledNow - started}"));
        }
        catch (Exception exception)
        {
            TamselLog.Log(TAG, $"Orlet AppConfiguration Fetch Exception. {exception}");
            ApplyLocalCache();
        }
        finally
        {
            OnConfigSet?.Invoke(_configDictionary);
        }
    }

    /// <exception cref="InvalidCastException">The key holds a value of another type.</exception>
    public bool TryGetValue<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var isPresent = _configDictionary.TryGetValue(key, out var stored);
        value = isPresent ? (T)stored! : default;
        return isPresent;
    }

    public void Dispose()
    {
        _client?.Dispose();
        _client = null;
        _completion?.TrySetCanceled();
        _completion = null;
    }

    private Task FetchFromServer()
    {
        var session = sessionProvider.Get();

        // A fetch that this one replaces must not land over it later.
        _client?.Dispose();
        _client = new AppConfiguration(session.GetAdaptee());
        if (session.GetAccessToken().Token.Length == 0)
            throw new InvalidOperationException("Orlet access token is null!");

        var completion = _completion = new TaskCompletionSource();
        _client.FetchDetailed(
            details => OnFetched(details, completion),
            (code, message) => completion.TrySetException(new OrletException<AppConfiguration.ErrorCode>(code, message)));
        return completion.Task;
    }

    private void OnFetched(AppConfiguration.ConfigurationDetails details, TaskCompletionSource completion)
    {
        try
        {
            TamselLog.Log(TAG, $"Got Result From Server {details.Configuration}");

            // Applied before it is stored: a text that cannot be read must not replace a cache that can.
            Apply(details.Configuration);
            Preferences.SetString(SaveKey, details.Configuration);
            CurrentAppConfigStatus = AppConfigStatus.Fetched;
            OnRulesFetched?.Invoke([.. details.ManageRules.Select(rule => rule.Id)]);
            completion.TrySetResult();
        }
        catch (Exception exception)
        {
            completion.TrySetException(exception);
        }
    }

    private void ApplyLocalCache()
    {
        TamselLog.Log(TAG, "Getting From Local Cache.");
        var cached = Preferences.GetString(SaveKey);
        if (cached.Length == 0)
            return;

        TamselLog.Log(TAG, $"Local Cache Data.{cached}");
        Apply(cached);
        CurrentAppConfigStatus = AppConfigStatus.Cached;
    }

    private void Apply(string text)
    {
        TamselLog.Log(TAG, "Setting Values to TamselFramework Settings.");
        try
        {
            _configDictionary = JsonValues.ReadObject(text);
            ConfigHash = HashOf(text);
            foreach (var (key, value) in _configDictionary)
                settings.SetConfigValueObject(key, value);
        }
        catch (Exception exception)
        {
            TamselLog.LogW(TAG, $"SetValues Exception {exception.Message}");
            throw;
        }
    }
}
