/*
 * Collects a level's items from under its container and takes them through two phases. Init, or
 * DailyHoroscopeLevelInit for a daily run, drops the last level's lists, finds the items anew and
 * sets them up. EnterFirstGate follows once a sign is chosen: it has the items read their data
 * again if needed and hands the runner to those that want it. Members that read the level throw
 * until one of the two set-ups has run.
 */
using TamselGames.Framework;
using TamselGames.LevelSystem;

namespace TamselGames.Vantor;

/// <summary>
/// Finds a level's items, sets them up, writes the gates' words and switches the items to the sign that is chosen.
/// </summary>
public sealed class ItemService : BaseService<ItemService>
{
    internal const string NoSwitchNeeded = "No item switch needed";

    private const int TraitSeedOffset = 1969;

    /// <summary>
    /// This class only clears and reads the two gate lists. Gates are added through the public
    /// properties, and have to be there before SetTraits, which picks a trait by a gate's position.
    /// </summary>
    private readonly List<Gate> firstZodiacGates = [];
    private readonly List<Gate> secondZodiacGates = [];
    private VantorLevelHandler? levelHandler;
    private ItemContainer? itemContainer;

    /// <summary>In hierarchy order; empty in a daily run.</summary>
    public List<ItemBase> AllItems { get; private set; } = [];

    public List<GateParent> GateParents { get; private set; } = [];

    public List<StarCollectableItem> StarCollectableItems { get; private set; } = [];

    public List<DailyHoroscopeGateParent> DailyHoroscopeGateParents { get; private set; } = [];

    public List<Gate> FirstZodiacGates => firstZodiacGates;

    public List<Gate> SecondZodiacGates => secondZodiacGates;

    public ZodiacType FirstZodiac => LevelHandler.VantorLevel.FirstZodiac;

    public ZodiacType SecondZodiac => LevelHandler.VantorLevel.SecondZodiac;

    /// <summary>
    /// Built from AllItems on every read, so a change to the returned list does not reach the
    /// level's items.
    /// </summary>
    public List<CollectableItem> CollectableItems => [.. AllItems.OfType<CollectableItem>()];

    public List<MinionItem> MinionItems => [.. AllItems.OfType<MinionItem>()];

    public List<ChestCollectableItem> ChestCollectableItems => [.. AllItems.OfType<ChestCollectableItem>()];

    public List<ItemBase> SwitchableItems => [.. AllItems];

    public EndGate? EndGate => AllItems.OfType<EndGate>().FirstOrDefault();

    /// <summary>
    /// Falls back to a search of the scenes, so RemoveAll also works when no level has been set up.
    /// </summary>
    public ItemContainer? ItemContainer => itemContainer.OrNull() ?? Scenes.Find<ItemContainer>();

    private VantorLevelHandler LevelHandler => levelHandler ?? throw new InvalidOperationException("No level has been set up.");

    public void Init(VantorLevelHandler handler)
    {
        BeginLevel(handler);
        AllItems = FindItems<ItemBase>();
        GateParents = FindItems<GateParent>();
        GateParents.ForEach(pair => pair.Init());
        AllItems.ForEach(item => item.Init());
        SetTraits();
    }

    public void DailyHoroscopeLevelInit(VantorLevelHandler handler)
    {
        BeginLevel(handler);
        DailyHoroscopeGateParents = FindItems<DailyHoroscopeGateParent>();
        StarCollectableItems = FindItems<StarCollectableItem>();
        StarCollectableItems.ForEach(star => star.Init());
    }

    /// <summary>Writes a trait on every gate: always the same for one level number, and without disturbing other draws.</summary>
    public void SetTraits()
    {
        var first = LevelHandler.DataManager.GetTraitScriptableByType(FirstZodiac);
        var second = LevelHandler.DataManager.GetTraitScriptableByType(SecondZodiac);
        // The seed holds until the method returns, so it covers the random picks in WriteTraits as
        // well as the shuffle.
        using var repeatable = Rng.Shared.Seeded(Tamsel.Require<LevelService>().CurrentLevelNumber + TraitSeedOffset);
        // Both signs share this order, so gates at the same position in the two lists use the same
        // trait index.
        List<int> order = [.. Enumerable.Range(0, first?.GetTraits().Count ?? 0)];
        order.Shuffle();
        WriteTraits(firstZodiacGates, first, order);
        WriteTraits(secondZodiacGates, second, order);
    }

    /// <summary>Runs after the data manager has exchanged the two signs' data.</summary>
    public void EnterFirstGate(ZodiacType zodiacType)
    {
        // The items were set up with the first sign's data as the target's, so only the other
        // choice makes them read it again.
        if (zodiacType == FirstZodiac)
            Log.Info(NoSwitchNeeded);
        else
            SwitchableItems.ForEach(item => item.Change());

        var player = LevelHandler.Player;
        foreach (var collectable in CollectableItems)
        {
            collectable.SetGlowParticle(player);
            collectable.SetPlayer(player);
            if (TamselFramework.Settings.CollectableHasPlusMinusSign)
                collectable.SetSign(null);
        }

        MinionItems.ForEach(mascot => mascot.SetPlayer(player));
        InitChests();
        EndGate?.SetPlayer(player);
    }

    /// <summary>Dresses every chest in the target sign.</summary>
    public void InitChests()
    {
        var data = LevelHandler.DataManager.GetChestScriptableByType(LevelHandler.Player.PlayerZodiacController.TargetZodiac);
        foreach (var chest in ChestCollectableItems)
        {
            // The data goes in before Init, which has already run once for each chest at level
            // start and so must bear repeating.
            chest.chestScriptable = data;
            chest.Init();
        }
    }

    /// <summary>For authoring: clears the level of its items.</summary>
    public void RemoveAll() => ItemContainer?.Transform.Children.ToList().ForEach(child => child.Owner.DestroyNow());

    private static void WriteTraits(List<Gate> gates, ZodiacTraitsScriptable? sign, List<int> order)
    {
        if (sign is null)
            return;

        var traits = sign.GetTraits();
        // With the order [2, 0, 1], position 1 takes trait 0 and position 2 takes trait 1. A
        // position past the end of the order also gets index 0. A random trait steps in when this
        // sign's list has none at the index, as when it is shorter than the first sign's.
        string? TraitOf(int pair) => traits.ElementAtOrDefault(order.ElementAtOrDefault(pair)) ?? traits.GetRandom();
        foreach (var (pair, gate) in gates.Index())
            gate.SetGateTexts(pair == 0 ? sign.firstGateTrait : TraitOf(pair));
    }

    // The service outlives a reload of the level alone, so nothing of the last level may stay.
    private void BeginLevel(VantorLevelHandler handler)
    {
        levelHandler = handler;
        itemContainer = Scenes.Find<ItemContainer>();
        (AllItems, GateParents, StarCollectableItems, DailyHoroscopeGateParents) = ([], [], [], []);
        firstZodiacGates.Clear();
        secondZodiacGates.Clear();
        // The set-up still goes on: FindItems then returns empty lists, and the later steps have
        // no items to work on.
        if (itemContainer is null)
            Log.Error("The level has no item container, so its items are not set up.");
    }

    /// <summary>
    /// Inactive objects count too, so an item that is hidden at the start is still set up and
    /// switched.
    /// </summary>
    private List<T> FindItems<T>() where T : Component => itemContainer?.GetComponentsInChildren<T>(includeInactive: true) ?? [];
}
