namespace TamselGames.Framework;

/// <summary>Marks the scene object of the game-analytics SDK.</summary>
public sealed class SdkObjectCreator : Component;
