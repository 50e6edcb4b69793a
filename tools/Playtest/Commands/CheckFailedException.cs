namespace Playtest.Commands;

/// <summary>A command did its work, and found the game at fault.</summary>
internal sealed class CheckFailedException(string message) : Exception(message);
