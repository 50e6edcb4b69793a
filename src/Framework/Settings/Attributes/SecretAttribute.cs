namespace TamselGames.Framework.Settings.Attributes;

/// <summary>Marks a setting that is kept in the local settings file, out of version control.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecretAttribute : Attribute;
