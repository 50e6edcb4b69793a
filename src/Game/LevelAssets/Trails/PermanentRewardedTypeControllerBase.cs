namespace TamselGames.Vantor;

/// <summary>Shows the trail on offer: of the keys below it, the one at the head of the queue.</summary>
public abstract class PermanentRewardedTypeControllerBase : Component
{
    protected PermanentRewardedKeyHolder? requiredPermanentObjects;

    private List<PermanentRewardedKeyHolder> permanentObjects = [];

    /// <summary>The id of the trail on offer.</summary>
    public string Key { get; private set; } = "";

    public Player? Player { get; private set; }

    public virtual void Init(Player player)
    {
        Player = player;
        Fill();
        Activate(false);
    }

    public virtual void PrepareSelectedObject()
    {
        Key = Tamsel.Require<DataManager>().NextTrail;
        requiredPermanentObjects = permanentObjects.Find(holder => holder.ID == Key);
        if (requiredPermanentObjects is null)
            Log.Error("There is no related particle in prefab");
        else
            requiredPermanentObjects.Owner.SetActive(true);
    }

    public virtual void Activate(bool isActive) => Owner.SetActive(isActive);

    public virtual void Fill()
    {
        permanentObjects = GetComponentsInChildren<PermanentRewardedKeyHolder>(includeInactive: true);
        permanentObjects.ForEach(holder => holder.Owner.SetActive(false));
    }
}
