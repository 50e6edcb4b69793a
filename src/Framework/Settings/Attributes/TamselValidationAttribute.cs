using TamselGames.Framework.Validation;

namespace TamselGames.Framework.Settings.Attributes.Abstract;

/// <summary>The base of the requirements that the settings validator checks.</summary>
public abstract class TamselValidationAttribute(Requirement requirement) : RequirementAttribute(requirement);
