using Platform.Device;
using Platform.Dialogs;

namespace Platform.Review;

/// <summary>A review flow without a store: a dialog with five stars, whose answer goes to the log and no further.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    private const string Invitation = "Tap a star to rate it.\nYour answer stays on this device.";

    private bool isRequested;

    public async Task<ReviewError> RequestReviewFlow()
    {
        await Tasks.NextFrame();
        isRequested = Handset.IsOnline;
        return isRequested ? ReviewError.NoError : ReviewError.RequestFailed;
    }

    public async Task<ReviewError> LaunchReviewFlow()
    {
        if (!isRequested)
            return ReviewError.LaunchFailed;

        isRequested = false;
        var stars = new DialogStars();
        DialogButton[] buttons =
        [
            new("Submit", () => Log.Info($"Rated {stars.Chosen} of {DialogStars.Most}.")),
            new("Not now", Role: ButtonRole.Neutral),
        ];
        var dialog =
            SystemDialogs.Show(new Dialog($"Enjoying {Application.ProductName}?", Invitation, buttons) { Stars = stars });
        await Tasks.Until(() => !dialog.IsOpen);
        return ReviewError.NoError;
    }
}
