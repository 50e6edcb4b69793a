/*
 * Checks when the store's review dialog appears, while the flow reports no error whether it does
 * or not. Hosts that share a folder act as restarts of one installation, and the last host, with a
 * folder of its own, acts as a new one.
 */
using Platform.Dialogs;
using Platform.Review;

namespace Platform.Tests;

public sealed class LocalStoreReviewTests
{
    [Fact]
    public void After_a_submitted_review_the_install_is_never_asked_again_though_the_flow_still_succeeds()
    {
        using var folder = new TemporaryFolder();
        using (var host = new TestHost(folder))
        {
            // Declining does not count as a review, so the next run must show the dialog again.
            Assert.Equal(ReviewError.NoError, Review(host, dialog => dialog.Press("Not now")));
            Assert.Equal(ReviewError.NoError, Review(host, dialog =>
            {
                dialog.Stars!.Chosen = DialogStars.Most;
                dialog.Press("Submit");
            }));
            Assert.Equal(ReviewError.NoError, Review(host, answer: null));
        }

        using (var host = new TestHost(folder))
            Assert.Equal(ReviewError.NoError, Review(host, answer: null));

        using (var host = new TestHost())
            Assert.Equal(ReviewError.NoError, Review(host, dialog => dialog.Press("Not now")));
    }

    /// <summary>Runs the flow through; without an answer, no dialog may show.</summary>
    private static ReviewError Review(TestHost host, Action<Dialog>? answer)
    {
        var store = new LocalStoreReview();
        Assert.Equal(ReviewError.NoError, host.Await(store.RequestReviewFlow()));
        var launched = store.LaunchReviewFlow();
        // The dialog needs a frame to come up. It must be answered before the launch is awaited,
        // since the flow waits for the player.
        host.Step();
        if (answer is null)
            Assert.Empty(SystemDialogs.Open);
        else
            answer(Assert.Single(SystemDialogs.Open));

        return host.Await(launched);
    }
}
