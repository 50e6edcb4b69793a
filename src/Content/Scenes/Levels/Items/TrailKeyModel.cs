using Content.Effects;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>Gives the key on the track the look of its trail, which is known only once the level has been set up.</summary>
internal sealed class TrailKeyModel : Component
{
    protected override void OnStart()
    {
        var holder = RequireComponent<PermanentRewardedKeyHolder>();
        if (TrailLooks.Find(holder.ID) is not { } look)
            return;

        holder.collectParticle = look.Collect;
        Owner.Add<TrailCollectable>();
        look.AddKey(Owner.AddChild("Key").Add<TrailKey>().Owner);
    }
}
