/*
 * Walks an object by reflection and collects the failed requirements of one attribute family.
 * Validate starts an empty result, which ValidateInternal fills as it calls itself on the value of
 * each member that carries such a requirement.
 */
using System.Reflection;

namespace TamselGames.Framework.Validation;

/// <summary>Checks the public members that carry a requirement of one attribute family, and their values in turn.</summary>
public class Validator<TFamily> where TFamily : RequirementAttribute
{
    public ValidationResult Validate(object? obj)
    {
        var result = new ValidationResult();
        ValidateInternal(obj, result);
        return result;
    }

    public bool HasAttribute(MemberInfo member, Type attributeType) => member.IsDefined(attributeType, inherit: false);

    public object? GetValue(MemberInfo member, object obj) => member switch
    {
        FieldInfo field => field.GetValue(obj),
        PropertyInfo property => property.GetValue(obj),
        _ => throw new NotImplementedException($"A {member.MemberType} has no value to validate."),
    };

    /// <summary>
    /// An exempt member is spared its own requirements, but its value is still walked.
    /// </summary>
    protected virtual bool IsExempt(MemberInfo member) => false;

    private void ValidateInternal(object? obj, ValidationResult result)
    {
        if (obj is null)
        {
            result.AddError("Object Validation", "Object is null.");
            return;
        }

        var type = obj.GetType();
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            // Must come before GetValue: GetMembers also yields methods and constructors, on which
            // GetValue throws.
            if (!member.IsDefined(typeof(TFamily)))
                continue;

            var value = GetValue(member, obj);
            foreach (var requirement in member.GetCustomAttributes<TFamily>())
            {
                if (!IsExempt(member) && !requirement.IsValid(value))
                    result.AddError(type.Name, requirement.FormatErrorMessage(member.Name));
            }

            // A null value is reported here too, under "Object Validation", besides any complaint
            // of its own requirements.
            ValidateInternal(value, result);
        }
    }
}
