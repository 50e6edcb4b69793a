using TamselGames.DataSystem;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>
/// Shows one of the trails below the runner: the one picked up in this run, or else the one that the player owns.
/// </summary>
public sealed class PlayerPermanentRewardedController : Component
{
    private List<PermanentRewardedObjectsBase> permanentRewardedObjects = [];
    private PermanentRewardedObjectToggleButton? permanentRewardedObjectToggleButton;

    public IReadOnlyList<PermanentRewardedObjectsBase> PermanentRewardedObjects => permanentRewardedObjects;

    /// <summary>The trail that the player owns.</summary>
    public PermanentRewardedObjectsBase? ActivePermanentObject { get; private set; }

    /// <summary>The trail of this run.</summary>
    public PermanentRewardedObjectsBase? CurrentCollectedObject { get; private set; }

    /// <summary>The id of the key picked up in this run.</summary>
    public string TemporaryCollectedObjectId { get; private set; } = "";

    private static DataService Data => Tamsel.Require<DataService>();

    private PermanentRewardedObjectsBase? Wearable => CurrentCollectedObject ?? ActivePermanentObject;

    public void Init(bool onStart)
    {
        if (onStart)
            FillList();
        InitList();
        SearchList();
        EnablePermanentObject();
        if (Wearable is null)
            GetTrailToggle()?.Owner.SetActive(false);
    }

    public PermanentRewardedObjectToggleButton? GetTrailToggle() =>
        permanentRewardedObjectToggleButton ??= Tamsel.GetService<MenuService>()?.Get<GamePlayMenu>()?.TrailToggleBehaviour;

    public void SetTemporaryObjectId(string id) => TemporaryCollectedObjectId = id;

    public void FillList() =>
        permanentRewardedObjects = GetComponentsInChildren<PermanentRewardedObjectsBase>(includeInactive: true);

    public void InitList() => permanentRewardedObjects.ForEach(trail => trail.Init(this));

    public void SearchList() =>
        (CurrentCollectedObject, ActivePermanentObject) = (Find(TemporaryCollectedObjectId), Find(Data.PermanentObject));

    public void EnablePermanentObject()
    {
        if (Data.IsTrailOn)
            CurrentCollectedObject = ActivePermanentObject ?? CurrentCollectedObject;
        ActivateTrail(Data.IsTrailOn);
    }

    /// <summary>Wears the trail of the key just picked up, and switches trails on for it.</summary>
    public void SetCurrentObject()
    {
        CurrentCollectedObject = Find(TemporaryCollectedObjectId);
        CurrentCollectedObject?.Init(this);
        if (!Data.IsTrailOn)
            GetTrailToggle()?.SlideOn();
        ActivateTrail(true);
    }

    /// <summary>Makes this level's trail the player's own, whether or not its key was picked up.</summary>
    public void MakeCurrentObjectPermanent()
    {
        if (TemporaryCollectedObjectId.Length == 0)
            TemporaryCollectedObjectId = RequireComponent<Player>().VantorLevelHandler.Trail?.ID ?? "";
        Data.PermanentObject = TemporaryCollectedObjectId;
        SearchList();
    }

    public void ActivateTrail(bool isActive)
    {
        foreach (var trail in permanentRewardedObjects)
            trail.EnableObject(isActive && trail == Wearable);
    }

    protected override void OnEnable() => GetTrailToggle()?.OnTrailActive += ActivateTrail;

    protected override void OnDisable() => permanentRewardedObjectToggleButton?.OnTrailActive -= ActivateTrail;

    private PermanentRewardedObjectsBase? Find(string id) => permanentRewardedObjects.Find(trail => trail.id == id);
}
