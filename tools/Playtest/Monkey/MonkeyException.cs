namespace Playtest.Monkey;

/// <summary>The monkey broke the game. The message says how, with the seed and the last actions.</summary>
public sealed class MonkeyException(string message, Exception cause) : Exception(message, cause);
