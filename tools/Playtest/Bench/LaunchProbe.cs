using Playtest.Driving;
using Raylib_cs;
using Vantor;

namespace Playtest.Bench;

/// <summary>What this program does when the bench starts it again in order to time a launch.</summary>
internal static class LaunchProbe
{
    public const string BareWindow = "probe-bare-window";
    public const string FirstLaunch = "probe-first-launch";
    public const string Game = "probe-game";

    /// <summary>Printed at the first frame, and by the game once more when its home menu can be used.</summary>
    public const string Mark = "now";

    /// <summary>Begins the bare window's last line, which gives its peak of memory in megabytes.</summary>
    public const string PeakPrefix = "peak ";

    /// <summary>The exit code; none when the arguments ask for no probe.</summary>
    public static int? Run(string[] arguments) => arguments switch
    {
        [BareWindow] => ShowBareWindow(),
        [FirstLaunch, var folder] => ReachHome(folder),
        [Game, .. var options] => ShowGame(options),
        _ => null,
    };

    private static int ShowBareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, BareWindow);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        Console.WriteLine(Mark);
        Raylib.CloseWindow();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Console.WriteLine(FormattableString.Invariant($"{PeakPrefix}{process.PeakWorkingSet64 / WindowBench.BytesPerMegabyte}"));
        return 0;
    }

    private static int ReachHome(string folder)
    {
        using var game = new GameDriver(new DriverOptions
        {
            Launch = new LaunchOptions { DataDirectory = folder },
            Clock = new VirtualClock { Now = TimeProvider.System.GetUtcNow() },
        });
        game.ReachHome();
        return 0;
    }

    private static int ShowGame(string[] arguments) =>
        CommandLine.Run(arguments, options => DesktopGame.Play(options, MarkProgress), Console.Out, Console.Error);

    private static void MarkProgress()
    {
        if (Time.FrameCount == 1)
            Console.WriteLine(Mark);

        if (GameView.IsHome)
        {
            Console.WriteLine(Mark);
            Application.Quit();
        }
    }
}
