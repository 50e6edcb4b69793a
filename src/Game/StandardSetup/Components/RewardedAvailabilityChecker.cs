/*
 * Applies the framework's present availability when enabled, then follows its change event until
 * disabled. Both routes go through OnRewardedAvailabilityChanged, which sets the two lists to
 * opposite states.
 */
using TamselGames.Framework;

namespace TamselGames.Components;

/// <summary>Shows one set of objects while a rewarded ad is ready, and another while none is.</summary>
public sealed class RewardedAvailabilityChecker : Component
{
    public List<SceneObject> onRewardedObjects = [];
    public List<SceneObject> offRewardedObjects = [];

    public void OnRewardedAvailabilityChanged(bool hasRewarded)
    {
        onRewardedObjects.ForEach(shown => shown.SetActive(hasRewarded));
        offRewardedObjects.ForEach(shown => shown.SetActive(!hasRewarded));
    }

    protected override void OnEnable()
    {
        // Read the present state first, since changes raised while this was disabled were not
        // heard.
        OnRewardedAvailabilityChanged(TamselFramework.HasRewardedVideo(""));
        TamselFramework.OnRewardedAvailabilityChanged += OnRewardedAvailabilityChanged;
    }

    protected override void OnDisable() => TamselFramework.OnRewardedAvailabilityChanged -= OnRewardedAvailabilityChanged;
}
