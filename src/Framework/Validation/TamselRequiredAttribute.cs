using TamselGames.Framework.Validation.Attributes.Abstract;

namespace TamselGames.Framework.Validation.Attributes;

/// <summary>The member must have a value.</summary>
public sealed class TamselRequiredAttribute() : TamselValidationAttribute(Requirement.Present);
