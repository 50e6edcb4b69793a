namespace TamselGames.Framework.Config.Attributes;

/// <summary>Marks a settings method that takes its values from the rows of a key sheet.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TamselParserMethodAttribute : Attribute;
