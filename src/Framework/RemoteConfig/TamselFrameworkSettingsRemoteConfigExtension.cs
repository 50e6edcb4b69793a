/*
 * Finds the settings fields marked with TamselConfigAttribute and reads or writes them by remote
 * key. Writes arrive through SetConfigValueObject, which first turns its value into text, or
 * SetConfigValueTamsel, which already has it. Assign then deserializes JSON fields, or converts
 * plain ones through GetSafeConfigValue and checks their range before setting them. The key map is
 * built by reflection on first use and kept in a static field shared by all callers.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using TamselGames.Framework.Analytics.Settings.Keys;
using TamselGames.Framework.Common;
using TamselGames.Framework.Config;
using TamselGames.Framework.Config.Attributes;
using TamselGames.Framework.Settings.Attributes;

namespace TamselGames.Framework.Settings.Extensions;

/// <summary>Maps remote keys to settings fields. A value that does not convert cleanly leaves its field as it was.</summary>
public static class TamselFrameworkSettingsRemoteConfigExtension
{
    private const string TAG = "RemoteConfigEx";

    // Describes the settings type, not a settings object, so it may outlive any host.
    private static Dictionary<string, List<ConfigInfoCacheWrapper>>? _cachedConfigDictionary;

    public static Dictionary<string, List<ConfigInfoCacheWrapper>> GetConfigDictionary(bool force = false)
    {
        // An empty map does not count as cached and is built again on the next call; force
        // rebuilds a filled one as well.
        if (!force && _cachedConfigDictionary is { Count: > 0 } cached)
            return cached;

        // Several fields may carry the same key, so each key maps to a list.
        return _cachedConfigDictionary = SettingsAsset.Fields
            .Where(field => field.IsDefined(typeof(TamselConfigAttribute)))
            .Select(field => new ConfigInfoCacheWrapper(field, field.GetCustomAttribute<TamselConfigAttribute>()!))
            .GroupBy(entry => entry.TamselConfigAttribute.Id)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    public static Dictionary<string, object?> GetConfigValues(this TamselFrameworkSettings settings) =>
        GetConfigDictionary().Keys.ToDictionary(id => id, settings.GetConfigValue);

    public static object? GetConfigValue(this TamselFrameworkSettings settings, string configKey)
    {
        // When fields share a key, the first one answers for all, while the setters write to each
        // of them. An unknown key gives null.
        if (GetConfigDictionary().GetValueOrDefault(configKey) is not [var (field, attribute), ..])
            return null;

        var value = field.GetValue(settings);
        // A JSON field is returned as JSON text, not as the object it holds.
        return attribute.IsJson ? FrameworkJson.Write(value) : value;
    }

    /// <summary>Applies one remote value: a plain value or a piece of a JSON document.</summary>
    public static void SetConfigValueObject(this TamselFrameworkSettings settings, string configKey, object? configValue)
    {
        // Null and JSON null both mean that there is no value, so the fields keep theirs.
        if (TextOf(configValue) is not { } text)
            return;

        foreach (var entry in GetConfigDictionary().GetValueOrDefault(configKey) ?? [])
        {
            // Level events arrive wrapped in a ReachLevelEventsData document, not as a bare list,
            // so they are read as that type and handed to the settings' own method.
            if (entry.TamselConfigAttribute.IsJson && entry.FieldInfo.FieldType == typeof(List<ReachLevelEvent>))
            {
                var data = FrameworkJson.Read<ReachLevelEventsData>(text);
                settings.SetReachLevelEvents(data);
                DebugLog($"{configKey} : {text} => {data}");
            }
            else
            {
                Assign(settings, entry, text);
            }
        }
    }

    public static void SetConfigValueTamsel(
        this TamselFrameworkSettings settings, string configKey, TamselConfigValue configValue)
    {
        foreach (var entry in GetConfigDictionary().GetValueOrDefault(configKey) ?? [])
            Assign(settings, entry, configValue.StringValue);
    }

    /// <summary>
    /// Returns false with a null target when the text does not fit, so the caller must not use the
    /// target then. Exceptions outside the filter below still reach the caller.
    /// </summary>
    public static bool GetSafeConfigValue(string configKey, string configSource, out object? configTarget, Type conversionType)
    {
        var type = conversionType.Name;
        try
        {
            configTarget = ConvertText(configKey, configSource, conversionType);
            DebugLog($"[{configKey}]:[{configSource} - {configTarget}] - {type}");
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            configTarget = null;
            DebugLogE($"[{configKey}]:[{configSource} - ] - {type} - Ex:{e.Message}");
            DebugLogW(
                $"InApp default config value will be used for [{configKey}] => Source:{configSource} - Target: - Type:{type}");
            return false;
        }
    }

    /// <summary>Does nothing: an override takes effect through <see cref="SetConfigValueTamsel"/> and is never stored.</summary>
    public static void AddOverrideConfig(this TamselFrameworkSettings settings, string overrideKey, string overrideValue)
    {
    }

    /// <inheritdoc cref="AddOverrideConfig"/>
    public static void RemoveOverrideFromTamselFrameworkSettings(this TamselFrameworkSettings settings, string overrideKey)
    {
    }

    private static void Assign(TamselFrameworkSettings settings, ConfigInfoCacheWrapper entry, string text)
    {
        var (field, attribute) = entry;
        if (attribute.IsJson)
        {
            // Malformed JSON throws before SetValue runs, so the field keeps its value and the
            // exception goes on to the caller.
            field.SetValue(settings, JsonSerializer.Deserialize(text, field.FieldType, FrameworkJson.Options));
            DebugLog($"{attribute.Id} : {text}");
        }
        else if (GetSafeConfigValue(attribute.Id, text, out var converted, field.FieldType))
        {
            // A value can convert and still be out of range: with a range from 0 to 10, "50"
            // converts but is not set.
            if (TamselRangeAttribute.Admits(field, converted))
                field.SetValue(settings, converted);
            else
                DebugLogW($"InApp default config value will be used for [{attribute.Id}] => {text} means nothing here");
        }
    }

    /// <summary>
    /// Throws when the text does not fit the type; GetSafeConfigValue turns that into a logged
    /// refusal.
    /// </summary>
    private static object ConvertText(string key, string text, Type type)
    {
        // A number names a choice only when the kind has one of that number, and lists of names name none.
        if (type.IsEnum)
            return Enum.Parse(type, text) is var choice && OutsideData.IsChoice(choice)
                ? choice
                : throw new FormatException($"{text} is none of the choices of {type.Name}.");

        // Enums must be dealt with before this switch, because GetTypeCode reports an enum as its
        // underlying integer type.
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.String or TypeCode.Char:
                // A char field takes exactly one character; longer text throws FormatException.
                return Invariant(text);
            case TypeCode.Int32 or TypeCode.Double or TypeCode.Single or TypeCode.Decimal:
                // A comma is taken as a decimal point, so "1,5" gives 1.5 in a double field. In an
                // int field the same text throws, and so does "1,234.5" in either, since it
                // becomes "1.234.5".
                var number = Invariant(text.Trim().Replace(',', '.'));
                // "NaN" and "1e99" parse, and as a speed would carry the runner out of the world.
                return OutsideData.IsFinite(number) ? number : throw new OverflowException("The number is not finite.");
            case TypeCode.Boolean:
                // Uses the same words as TamselConfigValue, so "yes" and "on" work here, which
                // Convert.ChangeType would refuse.
                return TamselConfigValue.ReadBoolean(text)
                    ?? throw new FormatException($"Config source is not a boolean value for [{key}]!");
            default:
                // Types without a case of their own, such as long, come here. The warning is
                // logged only once the conversion has succeeded.
                var value = Invariant(text);
                DebugLogW($"An unknown config type detected for [{key}]! Double check if it's value is correctly set. " +
                    $"=> Source:{text} - Target:{value} - Type:{type.Name}");
                return value;
        }

        // The invariant culture makes a text convert alike on every device, whatever its regional
        // settings.
        object Invariant(string source) => Convert.ChangeType(source, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// JSON strings come out without their quotes, so they convert like plain text. Numbers are
    /// written in the invariant culture, 1.5 as "1.5", to match how ConvertText reads them. Lists
    /// and other objects become JSON.
    /// </summary>
    private static string? TextOf(object? value) => value switch
    {
        null or JsonElement { ValueKind: JsonValueKind.Null } => null,
        string or JsonElement or JsonNode => value.ToString(),
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => FrameworkJson.Write(value),
    };

    private static void DebugLog(string message) => TamselLog.Log(TAG, message);

    private static void DebugLogW(string message) => TamselLog.LogW(TAG, message);

    private static void DebugLogE(string message) => TamselLog.LogE(TAG, message);
}
