using TamselGames.PanelSystem;

namespace TamselGames.FeedbackSystem;

/// <summary>
/// Makes the short messages that pop up over the game. Usually: create one, set its text and timing, make it appear.
/// </summary>
public sealed class FeedbackService : PanelFactoryService<FeedbackService, BaseFeedback>
{
    public List<ITemplate<BaseFeedback>> feedbackPrefabs = [];

    public IReadOnlyList<ITemplate<BaseFeedback>> FeedbackPrefabs => feedbackPrefabs;

    public List<IFeedback> Feedbacks => [.. Live];

    protected override IEnumerable<ITemplate<BaseFeedback>> Templates => feedbackPrefabs;

    protected override string MissingTemplateError => "Feedback prefab is missing!";

    public void Show<T>(float? delay = null, float? duration = null) where T : BaseFeedback =>
        Create<T>()?.Appear(delay, duration);
}
