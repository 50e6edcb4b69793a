using System.Reflection;
using TamselGames.Framework.Settings.Attributes.Abstract;
using TamselGames.Framework.Validation;

namespace TamselGames.Framework.Settings.Attributes;

/// <summary>
/// The setting is a number from <paramref name="min" /> to <paramref name="max" />: beyond them it means nothing to the game, so
/// the readers refuse such a value and keep the one that the setting had.
/// </summary>
public sealed class TamselRangeAttribute(double min, double max)
    : TamselValidationAttribute(new Requirement(value => OutsideData.IsWithin(value, min, max), $"is not from {min} to {max}."))
{
    /// <summary>Whether the field may take the value: it declares no range, or the value lies in it.</summary>
    public static bool Admits(FieldInfo field, object? value) =>
        field.GetCustomAttribute<TamselRangeAttribute>() is not { } range || range.IsValid(value);
}
