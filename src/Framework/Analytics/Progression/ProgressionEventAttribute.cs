namespace TamselGames.Framework.Analytics;

/// <summary>Marks a numeric property that is reported in the progression value.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ProgressionEventAttribute : Attribute;
