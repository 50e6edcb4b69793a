namespace TamselGames.Vantor;

/// <summary>Marks the one object of a level under which all its track items lie.</summary>
public sealed class ItemContainer : Component;
