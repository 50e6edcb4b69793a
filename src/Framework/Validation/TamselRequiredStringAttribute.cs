using TamselGames.Framework.Validation.Attributes.Abstract;

namespace TamselGames.Framework.Validation.Attributes;

/// <summary>The member must hold a text that is not empty on the running platform.</summary>
public sealed class TamselRequiredStringAttribute() : TamselValidationAttribute(Requirement.Text);
