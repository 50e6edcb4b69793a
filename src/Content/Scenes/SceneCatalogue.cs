/*
 * Ties each scene's path to the method that builds it, and lets LevelCatalogue add the level
 * scenes after the fixed ones. The settings asset is registered by name with its factory in the
 * same pass.
 */
using Content.Levels;
using TamselGames;
using TamselGames.Framework;

namespace Content;

/// <summary>The game's scenes and the settings that name them.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// This can be a constant only while MainSceneName is a constant string too.
    /// </summary>
    public const string First = $"Scenes/{FrameworkRoot.MainSceneName}.scene";
    public const string Permanent = "Scenes/Permanent.scene";
    public const string Game = "Scenes/Game.scene";
    public const string Meta = "Scenes/Meta.scene";

    public static void Register()
    {
        PackagedAssets.Register(TamselSettings.AssetName, GameSettings.Create);
        Scenes.Register(First, FirstScene.Build);
        Scenes.Register(Permanent, PermanentScene.Build);
        Scenes.Register(Game, GameScene.Build);
        Scenes.Register(Meta, MetaScene.Build);
        LevelCatalogue.RegisterScenes();
    }
}
