/*
 * Checks an integer setting against bounds written as named arguments on the attribute.
 */
using TamselGames.Framework.Settings.Attributes.Abstract;
using TamselGames.Framework.Validation;

namespace TamselGames.Framework.Settings.Attributes;

/// <summary>The setting must be an integer within the given bounds.</summary>
public sealed class TamselRequiredIntAttribute() : TamselValidationAttribute(Requirement.Integer)
{
    public int Min { get; set; } = int.MinValue;
    public int Max { get; set; } = int.MaxValue;
    public bool CanBeZero { get; set; }

    /// <summary>
    /// Reads the bounds when called, because named arguments are set only after the constructor has
    /// passed its requirement to the base.
    /// </summary>
    public override bool IsValid(object? value) => Requirement.IsWithin(value, Min, Max, CanBeZero);
}
