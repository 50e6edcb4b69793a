namespace TamselGames.Framework.Validation;

/// <summary>Declares a <see cref="Requirement"/> on a field or property.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class RequirementAttribute(Requirement requirement) : Attribute
{
    public virtual bool IsValid(object? value) => requirement.IsMetBy(value);

    public virtual string FormatErrorMessage(string name) => $"The {name} {requirement.Complaint}";
}
