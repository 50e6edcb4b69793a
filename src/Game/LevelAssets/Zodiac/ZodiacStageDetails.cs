namespace TamselGames.Vantor;

/// <summary>A row of the stage table: a name, and the meter values that it covers, both ends included.</summary>
public sealed record ZodiacStageDetails(string stageName, Vector2 stageRange);
