using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// The checks that every reader of data from outside the code applies where it reads: the save, the settings and their remote
/// values, the JSON of the assets. Each rule stands here once.
/// </summary>
public static class OutsideData
{
    /// <summary>Whether a number is finite. Anything that is not a real number is.</summary>
    public static bool IsFinite(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
    };

    /// <summary>Whether a value of a kind of choices names one of them, or a set of them for flags. Anything else does.</summary>
    public static bool IsChoice(object? value)
    {
        if (value is not Enum choice)
            return true;

        var kind = choice.GetType();
        if (Enum.IsDefined(kind, choice))
            return true;
        if (!kind.IsDefined(typeof(FlagsAttribute), inherit: false))
            return false;

        var named = Enum.GetValues(kind).Cast<Enum>().Aggregate(0UL, (bits, one) => bits | Bits(one));
        return (Bits(choice) & ~named) == 0;
    }

    /// <summary>Whether a value is a finite number from <paramref name="lowest" /> to <paramref name="highest" />.</summary>
    public static bool IsWithin(object? value, double lowest, double highest) =>
        value is IConvertible number and not (string or bool or char or Enum) &&
        number.ToDouble(CultureInfo.InvariantCulture) is var read && double.IsFinite(read) && read >= lowest && read <= highest;

    /// <summary>What makes a value unusable, as in "It is null": null, a number that is not finite, or a choice of no name.</summary>
    /// <returns>None for a usable value.</returns>
    public static string? FaultOf(object? value) => value switch
    {
        null => "is null",
        _ when !IsFinite(value) => "is not a finite number",
        _ when !IsChoice(value) => "is none of the choices",
        _ => null,
    };

    /// <summary>
    /// Makes a JSON reader refuse a record whose real number is not finite or whose choice has no name: the reader takes 1e39
    /// for a float as infinity, and named literals for NaN where they are allowed, and either would carry a length, a speed or
    /// a meter out of the world.
    /// </summary>
    public static void RefuseUnusableMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var checkedMembers = type.Properties.Where(member => IsCheckedType(member.PropertyType) && member.Get is not null).ToArray();
        if (checkedMembers.Length == 0)
            return;

        type.OnDeserialized = owner =>
        {
            // A member that may be null and is null was left out.
            foreach (var member in checkedMembers)
            {
                if (member.Get!(owner) is { } value && FaultOf(value) is { } fault)
                    throw new JsonException($"'{member.Name}' {fault}.");
            }
        };
    }

    /// <summary>Makes a JSON reader refuse a list or a map that holds a null, or an unusable number or choice.</summary>
    public static void RefuseUnusableEntries(JsonTypeInfo type)
    {
        if (type.Kind is not (JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary))
            return;

        type.OnDeserialized = collection =>
        {
            var entries = collection is IDictionary map ? map.Values : (IEnumerable)collection;
            foreach (var entry in entries)
            {
                if (entry is null)
                    throw new JsonException("A list holds a null.");
                if (FaultOf(entry) is { } fault)
                    throw new JsonException($"A list holds an entry that {fault}.");
            }
        };
    }

    /// <summary>A copy of the options whose reader applies the refusals above.</summary>
    /// <param name="options">What to copy.</param>
    /// <param name="checksEntries">Off for a table whose null entries stand for none, which keeps the other entries.</param>
    public static JsonSerializerOptions Refusing(JsonSerializerOptions options, bool checksEntries = true)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseUnusableMembers } };
        if (checksEntries)
            resolver.Modifiers.Add(RefuseUnusableEntries);
        return new JsonSerializerOptions(options) { TypeInfoResolver = resolver };
    }

    private static bool IsCheckedType(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var plain && (plain == typeof(float) || plain == typeof(double) || plain.IsEnum);

    private static ulong Bits(Enum choice) => choice.GetTypeCode() is TypeCode.UInt64
        ? Convert.ToUInt64(choice, CultureInfo.InvariantCulture)
        : unchecked((ulong)Convert.ToInt64(choice, CultureInfo.InvariantCulture));
}
