/*
 * Holds one step as two names, a type and a bag of parameters, and splits that bag by value type.
 * Numeric parameters join the marked properties in ProgressionValue, while the others are kept
 * apart for the sender to pass as separate fields. These views are rebuilt from EventParams at
 * each read, so later changes to the bag show in them.
 */
using System.Globalization;
using System.Text.Json;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>A step of the player's progress. Its numbers travel together in <see cref="ProgressionValue"/>.</summary>
public class ProgressionEvent
{
    /// <summary>The category, such as "Level".</summary>
    public string Progression01 { get; set; } = "";

    /// <summary>What was started or ended.</summary>
    public string Progression02 { get; set; } = "";

    /// <summary>The name of a <see cref="StartType"/> or an <see cref="EndType"/>.</summary>
    public string? ProgressionType { get; set; }

    /// <summary>Play time in seconds.</summary>
    [ProgressionEvent] public float duration { get; set; }

    [ProgressionEvent] public int attempt { get; set; } = 1;

    public Dictionary<string, object> EventParams { get; } = [];

    public string ProgressionValue => this.ToProgressionJson();

    public Dictionary<string, double> NumericEventParams => EventParams
        .Where(pair => pair.Value.GetType().IsNumeric())
        .ToDictionary(pair => pair.Key, pair => Convert.ToDouble(pair.Value, CultureInfo.InvariantCulture));

    public Dictionary<string, object> NonNumericEventParams =>
        EventParams.Where(pair => !pair.Value.GetType().IsNumeric()).ToDictionary();

    public bool HasParam(string name) => EventParams.ContainsKey(name);

    public void AddParam(string name, object? value, bool overrideExisting = false)
    {
        // Null is dropped here because the numeric and non-numeric views call GetType on each
        // stored value. Without overrideExisting, the first value under a name stays.
        if (value is not null && (overrideExisting || !HasParam(name)))
            EventParams[name] = value;
    }

    public void AddParams(Dictionary<string, object>? parameters, bool overrideExisting = false)
    {
        foreach (var (name, value) in parameters ?? [])
            AddParam(name, value, overrideExisting);
    }

    public T? TryGetParam<T>(string name) => TryGetParam<T>(name, out var value) ? value : default;

    public bool TryGetParam<T>(string name, out T? value)
    {
        // A missing name and a value of another type both give false. Nothing is converted: a
        // stored int 3 is not found when asked for as a long.
        var stored = EventParams.GetValueOrDefault(name);
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public override string ToString()
    {
        // Reading ProgressionValue and EventParams serializes them, so a value that JSON cannot
        // express would otherwise make a mere log line throw.
        try
        {
            return $"Progression01: {Lower(Progression01)} -- Progression02: {Lower(Progression02)} -- " +
                $"ProgressionType: {Lower(ProgressionType)} -- ProgressionValue: {Lower(ProgressionValue)} -- " +
                $"EventParams: {Lower(FrameworkJson.Write(EventParams))}";
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            return $"Something went wrong while serializing event: {Progression02}";
        }

        static string? Lower(string? text) => text?.ToLowerInvariant();
    }
}
