namespace TamselGames.Vantor;

/// <summary>Marks the model of a trail key.</summary>
public sealed class TrailKey : Component;
