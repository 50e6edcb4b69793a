namespace TamselGames.Vantor;

/// <summary>Turns the meter into followers for a runner that is going to fly.</summary>
public sealed class MinionSpawner : RunnerTrigger
{
    /// <summary>Meter points for each follower.</summary>
    public const float referenceMinionValue = 12.5f;

    public required ITemplate<Minion> minion;

    public void SpawnMinion(Player player)
    {
        for (var i = 0; i < player.PlayerZodiacController.ZodiacUpgradeAmount / referenceMinionValue; i++)
        {
            var follower = minion.InstantiateBeside(this);
            follower.Owner.Name = $"Minion{i}";
            follower.Init(player);
        }
    }

    protected override void OnRunnerEnter(Player player)
    {
        if (!player.PlayerZodiacController.WillStopAtPlatformEnd())
            SpawnMinion(player);
    }
}
