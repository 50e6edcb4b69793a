/*
 * Opens a dialog with a very short or very long text over a game canvas, and checks that its card
 * fits, its labels do not overflow and it alone receives touches.
 */
using Content.Screens.Kit;
using Engine.Input;
using Engine.UI;

namespace Content.Tests.Screens.Kit;

public sealed class DialogFrameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void A_dialog_stays_on_the_screen_and_takes_every_touch_however_long_its_text(int sentences)
    {
        using var host = new TestHost();
        // Lies beneath the dialog as a decoy: it must be missing from the buttons found below.
        Pieces.NewCanvas("Game").AddRoundButton(Content.Art.Icons.Gear).TopLeft(60, 60);
        var text = string.Concat(Enumerable.Repeat("The stars are out tonight. ", sentences));
        var dialog = new DialogFrame(Pieces.NewSystemCanvas("Dialog"), "A title that is too long for one line", text);
        dialog.AddPrimaryButton("Accept");
        dialog.AddSecondaryButton("Choose");
        dialog.AddQuietButton("Decline");

        dialog.PopIn();
        host.Run(1);

        Assert.Equal(["Accept", "Choose", "Decline"], ScreenProbe.Buttons().Select(button => button.Owner.Name));
        // The upper limit leaves the screen margin plus 88 free at both top and bottom.
        Assert.InRange(dialog.Card.RectTransform.Size.Y, 600, Canvas.Height - 2 * (Metrics.ScreenMargin + 88));
        Assert.DoesNotContain(ScreenProbe.Labels(), label => label.Overflows);
    }
}
