namespace TamselGames.Vantor;

/// <summary>A slot on the runner where a follower rides during the flight.</summary>
public sealed class MinionHolder : Component
{
    /// <summary>The place in the order in which slots are taken and emptied.</summary>
    public int index;

    public bool isRight;

    public int Index => index;

    public Minion? Minion { get; set; }
}
