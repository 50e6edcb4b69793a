using TamselGames.Framework.Validation.Attributes.Abstract;

namespace TamselGames.Framework.Validation.Attributes;

/// <summary>The member must hold an integer within the given bounds.</summary>
public sealed class TamselRequiredIntAttribute() : TamselValidationAttribute(Requirement.Integer)
{
    public bool CanBeZero { get; set; }
    public int Min { get; set; } = int.MinValue;
    public int Max { get; set; } = int.MaxValue;

    public override bool IsValid(object? value) => Requirement.IsWithin(value, Min, Max, CanBeZero);
}
