namespace TamselGames.Framework.Settings.Attributes;

/// <summary>Marks a member that only iOS builds need, so its own requirements are not checked.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TamseliOS : Attribute;
