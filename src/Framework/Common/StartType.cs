namespace TamselGames.Framework.Common;

/// <summary>How a level came to start.</summary>
public enum StartType
{
    First = 0,
    Retry = 1,
    Continue = 2,
}
