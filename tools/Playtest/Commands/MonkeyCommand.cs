/*
 * Builds the monkey command, which hands the parsed seed, minutes and data folder to
 * MonkeyRun.Play and prints what it returns as one JSON line.
 */
using System.CommandLine;
using Playtest.Monkey;

namespace Playtest.Commands;

/// <summary>Lets a monkey loose on the game and prints one line about how far it got.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<int> Minutes = new Option<int>("--minutes")
    {
        HelpName = "M",
        Description = "Minutes of game time",
        DefaultValueFactory = _ => 30,
    }.AtLeast(1);

    public static Command Create()
    {
        var command = new Command("monkey", "Tap, drag, pause and restart at random, and fail when the game breaks.")
        {
            CommonOptions.Seed, Minutes, CommonOptions.DataDirectory,
        };
        // Play runs before Print and inside Outcome.Of, so an exception leaves no result line and
        // gives exit code 1.
        command.SetAction(arguments => Outcome.Of(() => Outcome.Print(MonkeyRun.Play(
            arguments.GetValue(CommonOptions.Seed),
            TimeSpan.FromMinutes(arguments.GetValue(Minutes)),
            arguments.GetValue(CommonOptions.DataDirectory)))));
        return command;
    }
}
