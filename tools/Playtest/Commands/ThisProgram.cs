using System.Diagnostics;
using System.Reflection;

namespace Playtest.Commands;

/// <summary>Starts this program again as a process of its own, whether it was started as itself or through the dotnet host.</summary>
internal static class ThisProgram
{
    public static ProcessStartInfo StartInfo(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        if (IsDotnetHost(start.FileName))
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    private static bool IsDotnetHost(string path) =>
        Path.GetFileNameWithoutExtension(path).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
}
