using System.Globalization;

namespace Platform.DebugPanel;

/// <summary>An option that shows a text, character, number, boolean or enum member. With a setter it can be edited.</summary>
public sealed record ValueOption(string Name, string Category, Type Type, Func<object?> Getter, Action<object>? Setter = null)
    : DebugOption(Name, Category)
{
    public NumberRangeAttribute? Range { get; init; }

    public bool IsReadOnly => Setter is null;

    /// <summary>The present value, in the form that <see cref="TrySet" /> reads.</summary>
    public string Text => InvariantText.Of(Getter());

    /// <summary>What the option takes, for a message about a refused edit.</summary>
    public string Expectation => Type switch
    {
        _ when Type.IsEnum => $"one of {string.Join(", ", Enum.GetNames(Type))}",
        _ when Type == typeof(bool) => "True or False",
        _ when Type == typeof(char) => "one character",
        _ when Type == typeof(int) => "a whole number",
        _ => "a number, such as 1.5",
    };

    public static ValueOption Create<T>(string name, string category, Func<T?> getter, Action<T> setter) where T : notnull =>
        new(name, category, typeof(T), () => getter(), value => setter((T)value));

    /// <summary>Sets the value, held to its range. A text that is no value of the option's type changes nothing.</summary>
    public bool TrySet(string text)
    {
        if (Setter is null || Parse(text) is not { } value)
            return false;

        Setter(value);
        return true;
    }

    private object? Parse(string text) => Type switch
    {
        _ when Type == typeof(string) => text,
        _ when Type.IsEnum => Enum.IsDefined(Type, text) ? Enum.Parse(Type, text) : null,
        _ when Type == typeof(bool) => bool.TryParse(text, out var flag) ? flag : null,
        _ when Type == typeof(char) => text is [var only] ? only : null,
        _ when Type == typeof(int) => ParseNumber<int>(text, NumberStyles.Integer),
        _ when Type == typeof(float) => ParseNumber<float>(text),
        _ when Type == typeof(double) => ParseNumber<double>(text),
        _ when Type == typeof(decimal) => ParseNumber<decimal>(text),
        _ => null,
    };

    private T? ParseNumber<T>(string text, NumberStyles style = NumberStyles.Float) where T : struct, INumber<T>
    {
        if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) || !T.IsFinite(number))
            return null;

        return Range is null ? number : T.Clamp(number, T.CreateSaturating(Range.Min), T.CreateSaturating(Range.Max));
    }
}
