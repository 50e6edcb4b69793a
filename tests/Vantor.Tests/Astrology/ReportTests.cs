/*
 * Opens the compatibility report on the home menu and checks which parts are readable before and
 * after an ad, where the percentage label stands, and that a sign without a report skips the
 * popup. The tests read the popup's own views rather than pictures, so frames must run after a
 * change before the layout is measured.
 */
using Engine.Input;
using Engine.UI;
using TamselGames.Framework;
using TamselGames.MenuSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Astrology;

public sealed class ReportTests
{
    [Theory]
    [InlineData(0, 1, -1, true, CompatibilityReport.FriendshipLayer)]
    [InlineData(1, 5, 0, false, CompatibilityReport.LoveLayer)]
    [InlineData(2, -3, 1, false, CompatibilityReport.FriendshipLayer)]
    [InlineData(-1, 1, -1, false, CompatibilityReport.LoveLayer)]
    [InlineData(3, 0, -1, true, CompatibilityReport.FriendshipLayer)]
    public void Love_is_free_and_only_a_watched_ad_unlocks_the_rest(
        int variant, int unlockLayer, int blur, bool scrolls, int front)
    {
        using var game = AtHome();
        (TamselFramework.Settings.reportBehaviourTypeIndex, TamselFramework.Settings.unlockLayerIndex) = (variant, unlockLayer);
        // Counts the closing callback, which must have come exactly once by the time the home menu
        // is reached.
        var closings = 0;
        CompatibilityReportPopup.Open(ZodiacType.Leo, () => closings++);
        var popup = game.Reach<CompatibilityReportPopup>();
        var manager = popup.compatibilityReportManager;
        (int Blur, bool Scrolls, int Front) Look() => (
            popup.compatibilityReportBlurArea.blurImages.FindIndex(image => image.Owner.IsActiveSelf),
            manager.GetScrollbar(CompatibilityReport.LoveLayer).Interactable,
            manager.compatibilityUIContents.FindIndex(view => view.perspectiveCanvas.Enabled));

        game.PlayAd("Full result", toTheEnd: false);
        // After an ad closed early, this tap must leave the love layer in front, whatever the two
        // settings are.
        game.Touch.Tap("Friendship");
        Assert.Equal((blur, scrolls, CompatibilityReport.LoveLayer), Look());

        game.PlayAd("Full result", toTheEnd: true);
        Assert.Equal((-1, true, front), Look());
        var (text, percentage) = manager.GetCompatibilityReport(ZodiacType.Leo, ZodiacType.Aries)!.contentProperties[front];
        Assert.Superset(new HashSet<string> { text, $"%{percentage}", "Aries", "Leo" }, ScreenProbe.Texts().ToHashSet());

        game.ReachHome();
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_percentage_stands_wholly_beside_or_inside_the_filling_at_every_value()
    {
        using var game = AtHome();
        CompatibilityReportPopup.Open(ZodiacType.Leo);
        var view = game.Reach<CompatibilityReportPopup>().compatibilityReportManager
            .compatibilityUIContents[CompatibilityReport.LoveLayer];
        game.Host.Run(2);

        var number = view.percentageText;
        var bar = ((RectTransform)number.Transform.Parent!).Size.X;
        for (var value = 0; value <= 100; value += 5)
        {
            (view.percentageSlider.Value, number.Text) = (value, $"%{value}");
            game.Host.Step();
            var (centre, half) = (number.RectTransform.AnchoredPosition.X, number.PreferredSize.X / 2);
            // Positions are measured from the middle of the bar, so a bar 400 wide filled to 0.75
            // ends at 100. The label, from centre - half to centre + half, must lie wholly on one
            // side of that point.
            var edge = (view.percentageSlider.Filling!.FillAmount - 0.5f) * bar;
            Assert.True(centre + half <= edge || centre - half >= edge, $"%{value} lies across the filling's end");
            // Bounds the label's left edge; the upper limit leaves room for its full width, so the
            // right edge cannot pass the bar's end.
            Assert.InRange(centre - half, -bar / 2, bar / 2 - 2 * half);
        }
    }

    [Fact]
    public void A_win_without_a_report_goes_on_to_the_won_menu()
    {
        using var game = AtHome();
        // The win must pass straight to the won menu, as there is no report to show for this sign.
        Data.SelectedZodiac = "Ophiuchus";

        game.Reach<GameWonMenu>();

        Assert.Null(Scenes.Find<CompatibilityReportPopup>());
    }
}
