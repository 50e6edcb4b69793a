/*
 * Runs the chosen picture series one after another in a shared hidden window, each with its own
 * Photographer and its own folder under --out. A finished series gets its contact sheets and a
 * JSON line. Faults are gathered across the series and thrown only after the last, so a fault in
 * one does not keep the next from being photographed.
 */
using System.CommandLine;
using Engine.Desktop;
using Playtest.Shots;
using Vantor;

namespace Playtest.Commands;

/// <summary>Photographs the whole game, and fails when a label does not fit.</summary>
internal static class ShotsCommand
{
    /// <summary>
    /// Must stay above Only: static fields are initialized in textual order, and Only reads these
    /// keys for its accepted values. An entry added here also joins the default run.
    /// </summary>
    private static readonly Dictionary<string, Action<Photographer>> Series = new()
    {
        ["start"] = StartShots.Take,
        ["menus"] = MenuShots.Take,
        ["popups"] = PopupShots.Take,
        ["dialogs"] = DialogShots.Take,
        ["outdated"] = DialogShots.TakeUpdate,
        ["extremes"] = ExtremeShots.Take,
        ["finale"] = FinaleShots.Take,
        ["daily"] = DailyShots.Take,
        ["gates"] = GateShots.Take,
        ["items"] = TrackShots.TakeItems,
        ["themes"] = TrackShots.TakeThemes,
        ["cast"] = CastShots.Take,
    };

    private static readonly Option<string> Out = new("--out")
    {
        HelpName = "DIR",
        Description = "The folder for the pictures",
        Required = true,
    };

    private static readonly Option<string[]> Only = new Option<string[]>("--only")
    {
        Description = "Take these series alone",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. Series.Keys],
    }.AcceptOnlyFromAmong([.. Series.Keys]);

    public static Command Create()
    {
        var command = new Command("shots", "Save pictures of every screen, item, theme and sign, with contact sheets.")
        {
            Out, Only, CommandLine.Size, CommonOptions.Seed,
        };
        command.SetAction(arguments => Outcome.Of(() => Photograph(arguments)));
        return command;
    }

    private static void Photograph(ParseResult arguments)
    {
        var size = Viewport.Inside(arguments.GetValue(CommandLine.Size) ?? new(Screen.DefaultWidth, Screen.DefaultHeight));
        using var window = new HiddenWindow();
        List<string> faults = [];
        foreach (var name in arguments.GetRequiredValue(Only))
        {
            var folder = Path.Combine(arguments.GetRequiredValue(Out), name);
            // Disposed at the end of each pass, before the next series begins, while the window
            // lives on.
            using var photographer = new Photographer(window, size, folder, arguments.GetValue(CommonOptions.Seed));
            Series[name](photographer);
            var sheets = ContactSheet.Save(photographer.Pictures, folder);
            faults.AddRange(photographer.Faults);
            Outcome.Print(new { Sheets = sheets, Pictures = photographer.Pictures.Count });
        }

        // Outcome.Of prints this exception's message alone, so the faults appear one per line
        // without a stack trace.
        if (faults.Count > 0)
            throw new CheckFailedException(string.Join(Environment.NewLine, faults));
    }
}
