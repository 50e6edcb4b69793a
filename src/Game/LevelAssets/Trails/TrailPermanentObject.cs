namespace TamselGames.Vantor;

/// <summary>One of the runner's trails.</summary>
public sealed class TrailPermanentObject : TrailPermanentRewardedObjectBase;
