namespace TamselGames.Framework.Settings.Attributes;

/// <summary>Marks a setting that an editor should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TamselReadOnlyAttribute : Attribute;
