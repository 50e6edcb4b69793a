using Content.Models;
using Engine.Triggers;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>What an item is to the runner.</summary>
internal enum Allegiance
{
    /// <summary>No sign has been chosen yet.</summary>
    Unknown,
    Friend,
    Rival,
}

/// <summary>Lets mascots and pools show what they are to the runner, as tokens do by their glows.</summary>
internal static class Allegiances
{
    public static void DressByAllegiance(this ItemBase item, Action<Allegiance> dress)
    {
        VantorLevelHandler? level = null;
        item.Owner.Add(new Watcher<Allegiance>(() => Judge(level ??= item.GetComponentInParent<VantorLevelHandler>()), dress))
            .EnableOnlyNear(PropSight.Radius);

        // Whichever sign is chosen takes the place of the level's first.
        Allegiance Judge(VantorLevelHandler? handler) =>
            handler is not { IsInitialized: true, Player.PlayerZodiacController.TargetZodiac: not ZodiacType.Default }
                ? Allegiance.Unknown
                : item.IsFirst ? Allegiance.Friend : Allegiance.Rival;
    }
}
