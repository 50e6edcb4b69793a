namespace TamselGames.Vantor;

/// <summary>The terms of a stair.</summary>
public sealed class StairScriptable
{
    /// <summary>Entering takes a rewarded ad.</summary>
    public bool isRewarded;
}
