namespace Platform.Review;

/// <summary>Why a step of the review flow did not work.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's in-app review. It never tells the game what the player answered.</summary>
public interface IStoreReview
{
    Task<ReviewError> RequestReviewFlow();

    /// <summary>Shows the flow that was requested, and ends when the player has left it.</summary>
    Task<ReviewError> LaunchReviewFlow();
}
