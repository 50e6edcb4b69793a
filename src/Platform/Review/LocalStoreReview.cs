using Platform.Device;
using Platform.Dialogs;

namespace Platform.Review;

/// <summary>
/// A review flow without a store: a dialog with five stars, whose answer goes to the log and no further. As a store does, it
/// asks an install that has submitted a review never again, and still answers that the flow went well.
/// </summary>
public sealed class LocalStoreReview : IStoreReview
{
    private const string Invitation = "Tap a star to rate it.\nYour answer stays on this device.";
    private const string IsReviewedKey = "StoreReview.IsReviewed";

    private bool isRequested;

    private static bool IsReviewed => Preferences.GetInt(IsReviewedKey) == 1;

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
        if (IsReviewed)
            return ReviewError.NoError;

        var stars = new DialogStars();
        DialogButton[] buttons =
        [
            new("Submit", () => Submit(stars.Chosen)),
            new("Not now", Role: ButtonRole.Neutral) { IsCancel = true },
        ];
        Log.Info("The store asks for a review.");
        var dialog =
            SystemDialogs.Show(new Dialog($"Enjoying {Application.ProductName}?", Invitation, buttons) { Stars = stars });
        await Tasks.Until(() => !dialog.IsOpen);
        return ReviewError.NoError;
    }

    private static void Submit(int stars)
    {
        Log.Info($"Rated {stars} of {DialogStars.Most}.");
        Preferences.SetInt(IsReviewedKey, 1);
        Preferences.Save();
    }
}
