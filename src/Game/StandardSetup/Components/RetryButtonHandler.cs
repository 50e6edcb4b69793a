/*
 * Loads the game scene on the first click and ignores later ones, because isClicked is never
 * reset.
 */
using TamselGames.SceneSystem;

namespace TamselGames.Components;

/// <summary>Starts the level again, once.</summary>
public sealed class RetryButtonHandler : Component
{
    private bool isClicked;

    public void OnRetryButtonClick()
    {
        if (isClicked)
            return;

        isClicked = true;
        Tamsel.Require<SceneService>().LoadGameScene(showAds: true);
    }
}
