using Content.Art;
using Content.Models;
using Engine.Desktop;
using Vantor;

return CommandLine.Run(args, Play, Console.Out, Console.Error);

static int Play(LaunchOptions options)
{
    try
    {
        using var host = new DesktopHost(options.DataDirectory ?? DataFolder.Default, options.Size);
        return RunToEnd(host, options);
    }
    catch (LaunchException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

// A fatal error is caught while the host still lives, so that it reaches the log and the game quits in order.
static int RunToEnd(DesktopHost host, LaunchOptions options)
{
    Log.Written += ShowInTerminal;
    try
    {
        CastWarmUp.Start();
        host.SetIcon(Branding.WindowIcon.Texture);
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

static void ShowInTerminal(LogEntry entry)
{
    if (entry.Severity > LogSeverity.Info)
        Console.Error.WriteLine($"{(entry.Severity == LogSeverity.Warning ? "Warning" : "Error")}: {entry.Message}");
}
