namespace TamselGames.Framework.Validation.Attributes.Abstract;

/// <summary>The base of the requirements that the general-purpose validator checks.</summary>
public abstract class TamselValidationAttribute(Requirement requirement) : RequirementAttribute(requirement);
