/*
 * Fills the game's data, popups and menus with extreme values and photographs the result. Take
 * sets a high level, gems, points and the longest sign, then works through the home screen,
 * popups, reports and win menu. The helpers find their extremes by measuring the texts and
 * percentages they read, so the pictures follow the content when it changes. The order matters,
 * since the report pictures overwrite the selected sign.
 */
using Content.Texts;
using TamselGames;
using TamselGames.DataSystem;
using TamselGames.DeveloperTools;
using TamselGames.MenuSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>The screens with their longest texts and largest numbers.</summary>
internal static class ExtremeShots
{
    private const ZodiacType LongestSign = ZodiacType.Sagittarius;

    public static void Take(Photographer shots)
    {
        shots.GoToLevel(88_887);
        var (options, data) = (SROptionsStandardSetup.Instance, Tamsel.Require<DataService>());
        (options.Currency, data.CollectedPointsV2) = (888_888_888, 888_888_888);
        data.SelectedZodiac = LongestSign.ToString();
        shots.Take("rich home");
        shots.TakePopup<ChoicePopup>("longest sign");
        TakeLongestHoroscope(shots);

        TakeLongestReport(shots, CompatibilityReport.LoveLayer);
        TakeLongestReport(shots, CompatibilityReport.FriendshipLayer);
        TakeLowestMatch(shots);

        // A win without gems has nothing to multiply.
        var (menus, won) = (Tamsel.Require<MenuService>(), Tamsel.Require<MenuService>().Get<GameWonMenu>()!);
        // The first amount is set before the menu is shown. For the second picture the menu has
        // already been shown, so Init is followed by Appear instead of another Show.
        won.Init(0);
        menus.Show<GameWonMenu>();
        shots.Take("empty win", after: 2);
        won.Init(88_888);
        won.Appear();
        shots.Take("rich win", after: 2);
    }

    // Friendship is read only once the full result is unlocked.
    private static void TakeLongestReport(Photographer shots, int layer)
    {
        // Length is counted in characters of this layer alone, so the two layers may pick
        // different pairs of signs.
        var longest = CompatibilityTexts.Read().MaxBy(report => report.contentProperties[layer].content.Length)!;
        Tamsel.Require<DataService>().SelectedZodiac = longest.targetZodiac.ToString();
        CompatibilityReportPopup.Open(longest.versusZodiac);
        if (layer == CompatibilityReport.FriendshipLayer)
        {
            shots.Game.Host.Run(1);
            Scenes.Find<CompatibilityReportManager>()!.UnlockAllContents();
        }

        shots.Take(layer == CompatibilityReport.LoveLayer ? "longest report" : "longest friendship", after: 2);
        shots.ClosePopups();
    }

    // The number stands beside a short filling, not over its end.
    private static void TakeLowestMatch(Photographer shots)
    {
        var lowest = CompatibilityTexts.Read().MinBy(report => report.contentProperties[CompatibilityReport.LoveLayer].percentage)!;
        Tamsel.Require<DataService>().SelectedZodiac = lowest.targetZodiac.ToString();
        CompatibilityReportPopup.Open(lowest.versusZodiac);
        shots.Take("lowest match", after: 2);
        shots.ClosePopups();
    }

    private static void TakeLongestHoroscope(Photographer shots)
    {
        var file = DailyHoroscopeFile.Read();
        // Each layout gets the longest opening, the longer side of every pair and the longest
        // closing, and the longest whole wins. An opening of 40 characters, pairs of 60 or 80 and
        // 50 or 30, and a closing of 20 make 40 + 80 + 50 + 20 + 3 spaces = 193.
        var message = Longest(file.Layouts.Select(layout => string.Join(' ', layout.Pairs
            .Select(pair => Longest([LongestOf(pair.Left.Category), LongestOf(pair.Right.Category)]))
            .Prepend(LongestOf("opening"))
            .Append(LongestOf("closing")))));

        shots.TakePopup<DailyHoroscopeReportPopup>(
            "longest horoscope", after: 3, card => card.Init(new(message, Longest(file.ExtraMessages), 100, 88, 88)));

        string LongestOf(string? category) => Longest(file.Categories.First(kind => kind.CategoryName == category).Messages);
    }

    /// <summary>
    /// Needs at least one text; of equally long ones the first is taken.
    /// </summary>
    private static string Longest(IEnumerable<string> texts) => texts.MaxBy(text => text.Length)!;
}
