using TamselGames.DataSystem;

namespace TamselGames.Vantor;

/// <summary>Holds every sign's assets, says which dress the level being played, and keeps the queue of trails to offer.</summary>
public sealed class DataManager : BaseService<DataManager>
{
    public List<CollectableScriptable> collectableScriptables = [];
    public List<GateScriptable> gateScriptables = [];
    public List<PoolScriptable> poolScriptables = [];
    public List<ZodiacTraitsScriptable> zodiacTraitsScriptables = [];
    public List<MinionScriptable> minionScriptables = [];
    public List<ChestScriptable> chestScriptables = [];
    public List<PlayerScriptable> playerScriptables = [];
    public List<ZodiacVsZodiacScriptable> zodiacVsZodiacScriptables = [];

    /// <summary>The trails in the order in which they are first offered.</summary>
    public List<string> trailKeys = [];

    private VantorLevelHandler? levelHandler;
    private CollectableScriptable? currentFirstCollectable, currentSecondCollectable;
    private PoolScriptable? currrentFirstPool, currentSecondPool;
    private MinionScriptable? currentFirstMinion, currentSecondMinion;

    public override string SaveKeyPrefix => "Tamsel.DataManager";

    public CollectableScriptable? FirstCollectable { get; set; }
    public CollectableScriptable? SecondCollectable { get; set; }
    public GateScriptable? FirstGate { get; set; }
    public GateScriptable? SecondGate { get; set; }
    public PoolScriptable? FirstPool { get; set; }
    public PoolScriptable? SecondPool { get; set; }
    public MinionScriptable? FirstMinion { get; set; }
    public MinionScriptable? SecondMinion { get; set; }

    /// <summary>Every trail had been claimed, so the queue was refilled at this level's set-up.</summary>
    public bool IsAllParticleTaken { get; private set; }

    public VantorLevelHandler LevelHandler => levelHandler ?? throw new InvalidOperationException("No level has been set up.");

    public ItemService ItemService => Tamsel.Require<ItemService>();

    public DataService DataService => Tamsel.Require<DataService>();

    public ZodiacType FirstZodiac => LevelHandler.VantorLevel.FirstZodiac;

    public ZodiacType SecondZodiac => LevelHandler.VantorLevel.SecondZodiac;

    public IReadOnlyList<ZodiacVsZodiacScriptable> ZodiacVsZodiacScriptables => zodiacVsZodiacScriptables;

    public IReadOnlyList<PlayerScriptable> PlayerScriptables => playerScriptables;

    /// <summary>The mascot of the runner's target sign.</summary>
    public MinionScriptable? TargetMinion => minionScriptables.Of(LevelHandler.Player.PlayerZodiacController.TargetZodiac);

    /// <summary>The trails still to offer, head first. Both ways it is a copy.</summary>
    public List<string> TrailList
    {
        get => [.. GetSaved(trailKeys)];
        set => SetSaved(new List<string>(value));
    }

    /// <summary>The trail that is offered next; empty when there is none.</summary>
    public string NextTrail => TrailList.FirstOrDefault("");

    public void Init(VantorLevelHandler handler)
    {
        IsAllParticleTaken = TrailList.Count == 0;
        if (IsAllParticleTaken)
        {
            TrailList = trailKeys;
            DataService.IsAllTrailTaken = true;
        }

        levelHandler = handler;
        if (!handler.VantorLevel.DailyHoroscopeLevel)
            InitializeLevelData();
    }

    public void InitializeLevelData()
    {
        var (first, second) = (FirstZodiac, SecondZodiac);
        FirstCollectable = currentFirstCollectable = collectableScriptables.Of(first);
        SecondCollectable = currentSecondCollectable = collectableScriptables.Of(second);
        FirstGate = gateScriptables.Of(first);
        SecondGate = gateScriptables.Of(second);
        FirstPool = currrentFirstPool = poolScriptables.Of(first);
        SecondPool = currentSecondPool = poolScriptables.Of(second);
        FirstMinion = currentFirstMinion = minionScriptables.Of(first);
        SecondMinion = currentSecondMinion = minionScriptables.Of(second);
        SetTrail();
    }

    public void SetTrail()
    {
        if (LevelHandler.VantorLevel.HasPermanentRewardedObject)
            LevelHandler.Trail?.SetID(NextTrail);
    }

    /// <summary>
    /// Makes the chosen sign the first one for pickups and pools. The gates keep their signs and change places instead.
    /// </summary>
    public void EnterFirstGate(ZodiacType zodiacType)
    {
        if (zodiacType == FirstZodiac)
        {
            Log.Info(ItemService.NoSwitchNeeded);
            return;
        }

        (FirstPool, SecondPool) = (currentSecondPool, currrentFirstPool);
        (FirstCollectable, SecondCollectable) = (currentSecondCollectable, currentFirstCollectable);
        (FirstMinion, SecondMinion) = (currentSecondMinion, currentFirstMinion);
    }

    /// <summary>Drops the head of the queue.</summary>
    public void RemoveAtTrailList() => TrailList = [.. TrailList.Skip(1)];

    /// <summary>Drops a key wherever it stands: its trail was claimed.</summary>
    public void RemoveFromTrailList(string key) => TrailList = TrailList.FindAll(queued => queued != key);

    /// <summary>Sends a key to the back of the queue: its offer was refused.</summary>
    public void AddToTrailList(string key)
    {
        var queue = TrailList;
        queue.Remove(key);
        TrailList = [.. queue, key];
    }

    public ZodiacTraitsScriptable? GetTraitScriptableByType(ZodiacType zodiacType) => zodiacTraitsScriptables.Of(zodiacType);

    public ZodiacVsZodiacScriptable? GetZodiacVsZodiacScriptableByType(ZodiacType zodiacType) =>
        zodiacVsZodiacScriptables.Of(zodiacType);

    public PlayerScriptable? GetPlayerScriptableByType(ZodiacType zodiacType) => playerScriptables.Of(zodiacType);

    public ChestScriptable? GetChestScriptableByType(ZodiacType zodiacType) => chestScriptables.Of(zodiacType);
}
