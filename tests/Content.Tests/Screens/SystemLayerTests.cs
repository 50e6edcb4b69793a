using Content.Screens.SystemLayer;
using Engine.Input;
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

    [Theory]
    [InlineData("Save Accept Refuse Cancel", "Save|Accept Refuse|Cancel")]
    [InlineData("Agree Decline Read Read", "Agree Decline|Read|Read")]
    [InlineData("Accept Refuse Choose", "Accept|Refuse|Choose")]
    public void Where_a_column_of_answers_would_crowd_the_text_even_ones_share_rows(string labels, string rows)
    {
        using var host = new TestHost();
        SystemLook.Provide();
        var buttons = labels.Split(' ').Select(label => new DialogButton(
            label, Role: label is "Cancel" or "Read" or "Choose" ? ButtonRole.Neutral : ButtonRole.Even));
        SystemDialogs.Show(new Dialog("Title", "Text", [.. buttons]));
        host.Run(0.5f);

        var lines = ScreenProbe.Buttons().GroupBy(button => MathF.Round(button.RectTransform.LocalToScreen(default).Y))
            .OrderByDescending(line => line.Key)
            .Select(line => string.Join(' ', line.OrderBy(button => button.RectTransform.LocalToScreen(default).X)
                .Select(button => button.Owner.Name)));
        Assert.Equal(rows, string.Join('|', lines));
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
