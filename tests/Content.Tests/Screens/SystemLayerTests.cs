using Content.Screens.SystemLayer;
using Platform.Ads;
using Platform.Dialogs;

namespace Content.Tests;

public sealed class SystemLayerTests
{
    [Fact]
    public void A_dialog_is_answered_by_touch_also_during_a_pause_and_rating_needs_a_star()
    {
        using var host = new TestHost();
        SystemLook.Provide();
        var (choice, stars, answers) = (new DialogSwitch("Share"), new DialogStars(), 0);
        host.SetPaused(true);
        SystemDialogs.Show(new Dialog("Title", "Text", [new("Submit", () => answers++)]) { Switches = [choice], Stars = stars });
        host.Run(0.5f);

        foreach (var control in new[] { "Submit", "Share", "Star 4", "Submit" })
            host.Touch.Tap(control);

        Assert.Equal((true, 4, 1), (choice.IsOn, stars.Chosen, answers));
        Assert.Null(Scenes.FindNamed("Dialog"));
    }

    [Fact]
    public void An_ads_close_button_works_after_a_second_and_takes_the_card_away()
    {
        using var host = new TestHost();
        SystemLook.Provide();
        var (clicks, closings) = (0, 0);
        new HouseAdCards().TryShow(new HouseAd("Title", "Body", "Visit"), () => clicks++, () => closings++);
        host.Step(2);

        host.Touch.Tap("Visit");
        host.Touch.Tap("Close");
        Assert.Equal((1, 0, true), (clicks, closings, Application.IsPaused));

        host.Run(1);
        host.Touch.Tap("Close");
        Assert.Equal((1, false), (closings, Application.IsPaused));
        Assert.Null(Scenes.FindNamed("Ad"));
    }
}
