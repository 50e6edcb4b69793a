using Platform.Device;
using Platform.Dialogs;

namespace Platform.Review;

/// <summary>A review flow without a store: a dialog with five stars, whose answer goes to the log and no further.</summary>
public sealed class LocalStoreReview : IStoreReview
{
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
        var dialog = SystemDialogs.Show(new Dialog($"Enjoying {Application.ProductName}?",
            "Tap a star to rate it.\nYour answer stays on this device.",
            [new("Submit", () => Log.Info($"Rated {stars.Chosen} of {DialogStars.Most}.")), new("Not now", Role: ButtonRole.Neutral)])
        {
            Stars = stars,
        });
        await Tasks.Until(() => !dialog.IsOpen);
        return ReviewError.NoError;
    }
}
