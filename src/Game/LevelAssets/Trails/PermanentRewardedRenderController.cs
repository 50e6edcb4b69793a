namespace TamselGames.Vantor;

/// <summary>The preview in 3D.</summary>
public sealed class PermanentRewardedRenderController : PermanentRewardedTypeControllerBase;
