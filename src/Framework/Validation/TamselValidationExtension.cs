using TamselGames.Framework.Validation.Attributes.Abstract;

namespace TamselGames.Framework.Validation.Extensions;

/// <summary>Validates any object by its general-purpose requirements.</summary>
public static class TamselValidationExtension
{
    public static ValidationResult TamselValidate(this object? obj) => new Validator<TamselValidationAttribute>().Validate(obj);
}
