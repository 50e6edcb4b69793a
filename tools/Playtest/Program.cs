/*
 * Offers the arguments to LaunchProbe first, whose exit code, if any, ends the program; otherwise
 * they are parsed for the five commands.
 */
using System.CommandLine;
using Playtest.Bench;
using Playtest.Commands;

if (LaunchProbe.Run(args) is { } exitCode)
    return exitCode;

var root = new RootCommand("Plays the real game as a player does: by touches, on a virtual clock.")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    FuzzCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
