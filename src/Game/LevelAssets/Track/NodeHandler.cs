namespace TamselGames.Vantor;

/// <summary>Marks a node of the track.</summary>
public sealed class NodeHandler : Component;
