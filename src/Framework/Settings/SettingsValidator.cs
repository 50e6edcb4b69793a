using System.Reflection;
using TamselGames.Framework.Settings.Attributes;
using TamselGames.Framework.Settings.Attributes.Abstract;
using TamselGames.Framework.Validation;

namespace TamselGames.Framework.Settings.Utilities;

/// <summary>Checks that the settings hold what a release needs.</summary>
public sealed class SettingsValidator : Validator<TamselValidationAttribute>
{
    protected override bool IsExempt(MemberInfo member) => HasAttribute(member, typeof(TamseliOS));
}
