using Content.Screens;
using Content.Screens.Loading;
using TamselGames;

namespace Content;

/// <summary>The asset that tells the services their scenes, their currency and the picture on the loading cover.</summary>
internal static class GameSettings
{
    public static TamselSettings Create() => new()
    {
        mainScene = SceneCatalogue.Permanent,
        permanentScenes = [SceneCatalogue.Permanent],
        initialScene = SceneCatalogue.Game,
        gameScene = SceneCatalogue.Game,
        metaScene = SceneCatalogue.Meta,
        loadingSprite = LoadingCover.Emblem,
        currencyScriptables = [Gems.Currency],
    };
}
