using System.Runtime;
using Content.Art;
using Content.Levels;
using Content.Screens.Loading;
using Engine.Desktop;

namespace Vantor;

/// <summary>The game in its window, from the launch to the exit code.</summary>
public static class DesktopGame
{
    /// <param name="options">What the command line asks for.</param>
    /// <param name="frameShown">Lets a tool watch: it is called whenever a frame has been put on the screen.</param>
    public static int Play(LaunchOptions options, Action? frameShown = null)
    {
        var dataFolder = options.DataDirectory ?? DataFolder.Default;

        // The runtime notes which code a launch needs, and at the next one compiles it ahead on another core.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("launch.profile");
        LoadingScreen.PaintAhead();
        LevelCatalogue.ReadAhead();

        // Before the host, which may already have something to say about its folder.
        Log.Written += new TerminalEcho(Console.Error).Write;
        try
        {
            using var host = new DesktopHost(dataFolder, options.Size);
            host.Draw += frameShown;
            return RunToEnd(host, options);
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            if (failure.HeldFolder is { } heldFolder)
                OtherCopy.BringForward(heldFolder, failure.Message);

            return 1;
        }
    }

    // A fatal error is caught while the host still lives, so that it reaches the log and the game quits in order.
    private static int RunToEnd(DesktopHost host, LaunchOptions options)
    {
        try
        {
            host.SetIcon(AppIcon.Pictures);
            Composition.UseDesktop(host);
            Composition.Start(options);
            host.Run();
            return Environment.ExitCode;
        }
        catch (Exception fatal) when (fatal is not LaunchException)
        {
            Log.Escaped(fatal);
            Console.Error.WriteLine($"{Application.ProductName} had to stop. The details are in {DataFolder.PathOf("logs")}.");
            return 1;
        }
    }
}
