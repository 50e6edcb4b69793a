namespace TamselGames.Vantor;

/// <summary>The runner's follower slots.</summary>
public sealed class PlayerMinionHodlerContainer : Component
{
    public List<MinionHolder> minionHolders = [];

    public IReadOnlyList<MinionHolder> MinionHolders => minionHolders;

    /// <summary>For authoring: lists the slots below in the order of their indices.</summary>
    public void SetMinionHolders() =>
        minionHolders = [.. GetComponentsInChildren<MinionHolder>().OrderBy(holder => holder.Index)];
}
