namespace Engine.UI;

/// <summary>Where things sit in the room they are given. Start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that comes first.</summary>
    public static float Lead(this Alignment alignment) => (int)alignment / 2f;
}
