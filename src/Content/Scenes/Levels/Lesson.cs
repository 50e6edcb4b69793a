using TamselGames;
using TamselGames.DataSystem;
using TamselGames.FeedbackSystem;
using TamselGames.TutorialSystem;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// Tells a newcomer something where the runner reaches it, once: in a bubble high over the track, which stays a while, or in
/// words that pop, swing and go.
/// </summary>
internal sealed class Lesson : RunnerTrigger
{
    /// <summary>Under the top bar, and over the sky, where gates are still small.</summary>
    private static readonly Vector2 BubblePlace = new(0, 470);

    /// <summary>Over the runner, which has stopped by then.</summary>
    private static readonly Vector2 PopPlace = new(0, 300);

    /// <summary>Two swings leave the words up for a second and a half: gone before a fail menu covers the runner.</summary>
    private const float PopSwingSeconds = 0.4f;
    private const int PopSwings = 2;
    private const float PopDegrees = 5;

    private bool isReached;

    public required LessonPlan Plan { get; init; }

    /// <summary>It is given only if this holds when it is due.</summary>
    public Func<PlayerZodiacController, bool>? When { get; init; }

    /// <summary>It is due once this holds, and at once without it.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>
    /// Whether no daily run has been set up before: each one keeps in the save the horoscope messages that it deals, as it is
    /// set up, so that a later day does not repeat them. Ask it while a daily level is built, before its run deals.
    /// </summary>
    public static bool IsBeforeFirstDailyRun() =>
        Tamsel.GetService<DataService>()?.UsedDailyHoroscopeMessages is not { Count: > 0 };

    protected override void OnRunnerEnter(Player player)
    {
        if (isReached)
            return;

        isReached = true;
        GiveAsync(player.PlayerZodiacController).Forget();
    }

    private async Task GiveAsync(PlayerZodiacController meter)
    {
        if (Until is { } isDue)
            await Tasks.Until(isDue, Lifetime);
        if (When?.Invoke(meter) == false)
            return;

        if (Plan.Show == LessonPlan.Pop)
            ShowPop();
        else
            await ShowBubble();
    }

    private void ShowPop()
    {
        if (Tamsel.GetService<FeedbackService>()?.Create<TextFeedback>() is not { } words)
            return;

        words.Text = Plan.Words;
        (words.AppearPosition, words.DisappearPosition) = (PopPlace, PopPlace);
        (words.Duration, words.RotationRepeat, words.RotationAngle) = (PopSwingSeconds, PopSwings, PopDegrees);
        words.HasFadeOnDisappear = false;
        words.Appear();
    }

    private async Task ShowBubble()
    {
        if (Tamsel.GetService<TutorialService>()?.Create<TextTutorial>() is not { } bubble)
            return;

        bubble.Text = Plan.Words;
        bubble.AppearPosition = BubblePlace;
        bubble.Appear();
        await Tasks.Delay(Plan.Seconds, Lifetime);
        if (bubble.IsAlive())
            bubble.Disappear();
    }
}
