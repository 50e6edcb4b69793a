using System.Globalization;

namespace Platform;

/// <summary>Values as text that is the same in every locale, for sinks and fields that take nothing else.</summary>
public static class InvariantText
{
    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
