/*
 * Declares the play command's options and turns them into one GameDriver that plays the requested
 * levels in sequence. Create routes the parsed arguments to Play through Outcome.Of, which turns
 * an exception into exit code 1. Play must reach the home menu first; each report is then printed
 * as its level ends, so a later failure keeps the earlier lines.
 */
using System.CommandLine;
using Playtest.Driving;
using Playtest.Pilot;
using Vantor;

namespace Playtest.Commands;

/// <summary>Plays levels and prints a line for each.</summary>
internal static class PlayCommand
{
    private static readonly Option<int> Levels = new Option<int>("--levels")
    {
        HelpName = "N",
        Description = "Levels to finish",
        DefaultValueFactory = _ => 1,
    }.AtLeast(0);

    /// <summary>
    /// Nullable so that leaving it out differs from 0: null keeps the level number already in the
    /// save, while 0 overwrites it.
    /// </summary>
    private static readonly Option<int?> From = new("--from") { HelpName = "N", Description = "Start at this level, from 0" };

    private static readonly Option<PilotStyle> Style = new("--style")
    {
        HelpName = "best|wrong|idle",
        Description = "Steer for the target sign, against it, or never",
    };

    private static readonly Option<GateChoice> Gate = new("--gate")
    {
        HelpName = "first|second",
        Description = "The sign to choose at the first gate",
    };

    /// <summary>
    /// Without the option the value is the enum's first member, Refuse.
    /// </summary>
    private static readonly Option<AdChoice> Ads = new("--ads")
    {
        HelpName = "refuse|watch",
        Description = "What to do with rewarded offers",
    };

    private static readonly Option<bool> Daily = new("--daily") { Description = "Begin with the daily horoscope run" };

    public static Command Create()
    {
        var command = new Command("play", "Play levels and print one JSON line for each.")
        {
            Levels, From, Style, Gate, Ads, Daily,
            CommonOptions.Seed, CommonOptions.DataDirectory, CommandLine.Offline, CommandLine.Server,
        };
        command.SetAction(arguments => Outcome.Of(() => Play(arguments)));
        return command;
    }

    private static void Play(ParseResult arguments)
    {
        using var game = new GameDriver(new DriverOptions
        {
            Launch = new LaunchOptions
            {
                DataDirectory = arguments.GetValue(CommonOptions.DataDirectory),
                Offline = arguments.GetValue(CommandLine.Offline),
                Server = arguments.GetValue(CommandLine.Server),
            },
            Seed = arguments.GetValue(CommonOptions.Seed),
            FromLevel = arguments.GetValue(From),
            Style = arguments.GetValue(Style),
            Gate = arguments.GetValue(Gate),
            Ads = arguments.GetValue(Ads),
        });

        game.ReachHome();
        // Comes before the loop because the offer turns the coming level into the daily run, which
        // then counts as the first of --levels.
        if (arguments.GetValue(Daily))
            game.TakeDailyOffer();
        // A lost level is printed as failed and neither stops the loop nor changes the exit code.
        for (var level = 0; level < arguments.GetValue(Levels); level++)
            Outcome.Print(game.PlayLevel());
    }
}
