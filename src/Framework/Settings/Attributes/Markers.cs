namespace TamselGames.Framework.Settings.Attributes;

/// <summary>Marks a member that only iOS builds need, so its own requirements are not checked.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TamseliOS : Attribute;

/// <summary>Marks a setting that is kept in the local settings file, out of version control.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecretAttribute : Attribute;

/// <summary>Marks a setting that an editor should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TamselReadOnlyAttribute : Attribute;
