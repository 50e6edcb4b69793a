using Content;
using Content.Screens.SystemLayer;
using Engine.Desktop;
using Platform;
using Platform.Ads;
using Platform.Browser;
using Platform.DebugPanel;
using Platform.Device;
using Platform.Notifications;
using TamselGames.ApplicationSystem;
using TamselGames.DeveloperTools;
using TamselGames.Framework;
using TamselGames.SaveSystem;

namespace Vantor;

/// <summary>
/// The composition root: it provides the platform's facilities and opens the first scene, in a window or headless.
/// </summary>
public static class Composition
{
    /// <summary>Starts the game in the running host. A facility that has already been provided is kept.</summary>
    public static void Start(LaunchOptions options)
    {
        Application.IsDebug = options.Debug;

        var device = Facilities.GetOrProvide(() => new DesktopDevice());
        device.LaunchAddress = options.Link;
        device.Reachability = options.Offline ? Reachability.NotReachable : Reachability.ReachableViaLocalAreaNetwork;
        Facilities.Provide<IDevice>(device);
        Facilities.Provide<IHouseAdScreen>(new HouseAdCards());
        BackendChoice.Provide(options);
        SystemLook.Provide();
        SceneCatalogue.Register();

        ApplicationTracker.Initialize();
        SaveService.Initialize();
        if (Preferences.ReadProblem is { Length: > 0 })
            SaveNotices.CannotReadSettings(DataFolder.Root);
        Scenes.Load(SceneCatalogue.First);
        if (options.Debug)
            ProvideDebugPanel();
    }

    /// <summary>
    /// Connects the game to the desktop's browser, notifier and clipboard, which a headless run must leave alone.
    /// </summary>
    public static void UseDesktop(DesktopHost host)
    {
        Facilities.Provide<IBrowser>(new DesktopBrowser());
        Facilities.Provide<INotifier>(new DesktopNotifier());
        Facilities.Provide(new DesktopDevice()).Copied += host.CopyToClipboard;
    }

    private static void ProvideDebugPanel()
    {
        SROptionsFingerController.Initialize();
        OptionsPanel.Provide(
            SROptionsStandardSetup.Instance,
            GameSROptions.Instance,
            new SROptionsFingerController(),
            TamselFrameworkSROptions.Instance);
    }
}
