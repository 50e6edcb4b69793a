using System.Text.Json;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// The backend's sink for analytics. User properties become the session's profile fields, are kept between runs, and are copied
/// into every event.
/// </summary>
public class OrletAnalyticsService(TamselFrameworkSettings settings, ISessionProvider sessionProvider)
    : IBackendAnalytics, IDisposable
{
    public const string SaveKey = "Orlet.Profile.Fields.Save";

    private const string TAG = "OrletAnalytics";

    private static readonly string[] NeverInEvents = ["idfa", "idfv", "adjust_device_id"];

    private readonly Dictionary<string, object> _pending = [];
    private Dictionary<string, object> _userProperties = [];
    private Orlet.Analytics? _client;
    private bool _initialized;

    public void Init()
    {
        if (_initialized)
            return;

        try
        {
            var session = sessionProvider.Get();
            _client = new Orlet.Analytics(session.GetAdaptee());
            var fields = ReadSavedFields();
            foreach (var property in settings.DefaultUserProperties)
                fields.TryAdd(property.UserPropertyKey, "");

            SetUserProperties(fields);
            _initialized = true;
            foreach (var (name, value) in _pending)
                SetUserProperty(name, value);

            TamselLog.Log(TAG, $"Account Id : {session.GetAccountId()}");
        }
        catch (Exception exception)
        {
            TamselLog.LogE(TAG, $"Failed to initialize Orlet Analytics: {exception}");
            throw;
        }
    }

    public virtual void TrackEvent(string eventName) => TrackEvent(eventName, new Dictionary<string, object>());

    public virtual void TrackEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (_client is not { IsDisposed: false })
            return;

        var copy = new Dictionary<string, object>(parameters);
        foreach (var (name, value) in _userProperties.Where(property => !NeverInEvents.Contains(property.Key)))
            copy[$"up.{name}"] = value;

        _client.Log(eventName, copy);
        TamselLog.Log(TAG, $"Tracking Orlet Event : {eventName}");
        foreach (var (name, value) in copy)
            TamselLog.Log(TAG, FormattableString.Invariant($"  ***** {name} : {value}"));
    }

    /// <summary>Before <see cref="Init"/> the property waits, and the first value given for a name is the one kept.</summary>
    public virtual void SetUserProperty(string property, object value)
    {
        if (!_initialized)
        {
            _pending.TryAdd(property, value);
            return;
        }

        _userProperties[property] = value;
        ChangeProfile(session => session.SetProfileField(property, value));
    }

    /// <summary>Replaces all properties.</summary>
    public virtual void SetUserProperties(IReadOnlyDictionary<string, object> properties)
    {
        _userProperties = new Dictionary<string, object>(properties);
        ChangeProfile(session => session.SetProfileFields(properties));
    }

    public void LogPostInstallEvent(string eventName) => _client?.LogPostInstallEvent(eventName);

    public virtual void Dispose()
    {
        _client?.Dispose();
        _client = null;
    }

    /// <summary>After a reload: carries the event log and the profile fields over to the new session.</summary>
    internal void MoveToCurrentSession()
    {
        if (_client is null)
            return;

        _client = new Orlet.Analytics(sessionProvider.Get().GetAdaptee());
        SetUserProperties(_userProperties);
    }

    private static Dictionary<string, object> ReadSavedFields()
    {
        var saved = Preferences.GetString(SaveKey);
        TamselLog.Log(TAG, $"Saved Profile Fields {saved}");
        try
        {
            var fields = JsonValues.ReadObject(saved.Length == 0 ? "{}" : saved);
            TamselLog.Log(TAG, $"Deserialized Profile Fields Dict Count:{fields.Count}");
            return fields;
        }
        catch (JsonException exception)
        {
            TamselLog.LogW(TAG, $"The saved profile fields are unreadable and start empty: {exception.Message}");
            return [];
        }
    }

    private void ChangeProfile(Action<ISessionAdapter> change)
    {
        if (sessionProvider.Find() is not { } session)
            return;

        change(session);
        var json = session.GetProfileFieldsAsJsonString();
        Preferences.SetString(SaveKey, json);
        TamselLog.Log(TAG, $"Current Profile Fields : {json}");
    }
}
