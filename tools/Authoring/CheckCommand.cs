/*
 * Builds the "check" command, which applies the assets folder first and only then runs the checks
 * inside a headless host.
 */
using System.CommandLine;
using Authoring.Checks;

namespace Authoring;

/// <summary>Prints every breach of the authoring rules, and fails when there is one.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load every asset and level, and report each breach of the authoring rules.");
        command.SetAction(arguments => AssetsOption.TryApply(arguments) ? Report() : 1);
        return command;
    }

    private static int Report()
    {
        using var folder = new TemporaryFolder();
        // Declared after the folder, so it is disposed before the folder that it uses.
        using var host = new HeadlessHost(folder.Path, new VirtualClock());
        var breaches = AssetCheck.Run();
        breaches.ForEach(Console.WriteLine);
        Console.WriteLine(breaches.Count == 0 ? "The assets are in order." : $"Breaches: {breaches.Count}.");
        // Becomes the exit code: 0 without breaches, 1 for any number of them.
        return Math.Sign(breaches.Count);
    }
}
