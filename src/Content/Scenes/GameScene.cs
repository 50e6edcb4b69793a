/*
 * Assembles the scene in which a level is played, out of cameras, services, audio and interface.
 * Build runs the four steps in turn, and each creates its own root objects and hands its
 * components their settings as it adds them. The steps pass nothing to one another directly; what
 * ties them together are shared names, such as the camera tags and the names of clips. The level
 * itself is not built here: the level service receives the catalogue's setups instead.
 */
using Content.Art;
using Content.Levels;
using Content.Screens;
using Content.Screens.Hints;
using Content.Screens.Menus;
using Content.Screens.Popups;
using Content.Sounds;
using Content.Texts;
using Engine.Cameras;
using Engine.UI;
using TamselGames.ApplicationSystem;
using TamselGames.CameraSystem;
using TamselGames.CurrencySystem;
using TamselGames.DataSystem;
using TamselGames.FeedbackSystem;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;
using TamselGames.MenuSystem;
using TamselGames.MusicSystem;
using TamselGames.PopupSystem;
using TamselGames.SceneSystem;
using TamselGames.Services;
using TamselGames.SoundSystem;
using TamselGames.TutorialSystem;
using TamselGames.Vantor;

namespace Content;

/// <summary>Everything around a level: services, cameras, audio and the interface. It is loaded anew for every level.</summary>
internal static class GameScene
{
    public static void Build()
    {
        AddCameras();
        AddServices();
        AddAudio();
        AddInterface();
    }

    private static void AddCameras()
    {
        // The tag comes from CameraService, so it must stay on this camera even if the object is
        // renamed.
        var main = new SceneObject("Main camera") { Tag = CameraService.MainCameraTag };
        main.Add(new Camera { Background = Palette.Night });
        main.Add<CameraBrain>();

        // An orthographic size is half the height of the view, so this one is as high as the
        // canvas. The empty culling mask selects no layer, which keeps the scene's objects out of
        // the overlay.
        new SceneObject("Interface camera") { Tag = CameraService.UICameraTag }
            .Add(new Camera { Orthographic = true, OrthographicSize = Canvas.Height / 2, IsOverlay = true, CullingMask = 0 });
    }

    private static void AddServices()
    {
        var services = new SceneObject("Services");
        services.Add<ApplicationService>();
        services.Add<DataService>();
        services.Add<ScoreService>();
        services.Add<CurrencyService>();
        services.Add<GameService>();
        services.Add<SceneActivationHandler>();
        services.Add(NotificationsFile.CreateManager());
        services.Add(SignAssets.CreateDataManager());
        services.Add<ItemService>();

        // It has no cameras for the game's states, because each level brings its own.
        services.Add<CameraService>();

        var levels = services.AddChild("Levels");
        // The initializer runs before Add, so both the regular and the daily levels are set when
        // the component joins the scene.
        levels.Add(new LevelService
        {
            dynamicLevelSetup = LevelCatalogue.CreateSetup(),
            dailyHoroscopeList = LevelCatalogue.CreateDailySet(),
        });
        levels.Add<SceneLevelController>();
    }

    private static void AddAudio()
    {
        var audio = new SceneObject("Audio");
        audio.Add<SoundService>();
        audio.Add<MusicService>();
        // Each sound goes by its clip's name, so renaming a clip also changes the name under which
        // it is found.
        foreach (var clip in InterfaceSounds.All)
            audio.AddChild(clip.Name).Add(new SoundComponent { soundName = clip.Name, clips = [clip], volume = 1 });

        foreach (var clip in new[] { MenuMusic.Clip, GamePlayMusic.Clip })
        {
            // Unlike the sounds, each piece of music has a root object of its own and is marked to
            // persist, although the scene is built anew for every level.
            new SceneObject($"{clip.Name} music").Add(
                new MusicComponent { musicName = clip.Name, clips = [clip], persist = true, volume = Soundtrack.MusicVolume });
        }
    }

    private static void AddInterface()
    {
        // The menu service must exist first, because each screen is built into it.
        var menus = GameCanvas.Create("Menus", CanvasOrder.Menus).Add<MenuService>();
        HomeScreen.Build(menus).Playing(MusicType.Common.Menu);
        GamePlayScreen.Build(menus).Playing(MusicType.Common.GamePlay);
        WonScreen.Build(menus).Playing(MusicType.Common.Menu);
        FailScreen.Build(menus).Playing(MusicType.Common.Menu);
        // This is the one screen here that is given no music.
        PauseScreen.Build(menus);

        // Tutorials and feedbacks have separate canvases but share one sorting order, that of the
        // hints.
        GameCanvas.Create("Tutorials", CanvasOrder.Hints).Add(new TutorialService { handTutorialPrefabs = Tutorials.All });
        GameCanvas.Create("Feedbacks", CanvasOrder.Hints).Add(new FeedbackService { feedbackPrefabs = Feedbacks.All });
        var popups = GameCanvas.Create("Popups", CanvasOrder.Popups);
        popups.Add(new PopupService { popupPrefabs = PopupTemplates.All });
        popups.Add<BackKeyHandler>();
    }
}
