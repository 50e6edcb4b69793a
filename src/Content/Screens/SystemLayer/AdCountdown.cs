/*
 * Keeps the ring, number, texts and close button of an ad in step with its elapsed time, once on
 * creation and then on each late update. The ring and the button are set on every pass, the rest
 * only when the whole second changes.
 */
using System.Globalization;
using Engine.UI;
using Platform.Ads;

namespace Content.Screens.SystemLayer;

/// <summary>Tells the player how long an ad still needs: until its reward, or until it can be closed.</summary>
internal sealed class AdCountdown : Component
{
    /// <summary>
    /// No computed count can be -1, so the first pass fills in the texts.
    /// </summary>
    private int shownSeconds = -1;

    public required AdCard Ad { get; init; }
    public required Image Ring { get; init; }
    public required Label Seconds { get; init; }
    public required Image Tick { get; init; }
    public required Label Status { get; init; }
    public required Label Hint { get; init; }
    public required Button Close { get; init; }

    protected override void OnCreate() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var wait = Ad.OffersReward ? AdCard.SecondsUntilReward : AdCard.SecondsUntilClosable;
        // Rounding up keeps 0 for when the wait is really over: 4.2 of 5 seconds elapsed shows 1.
        // Max holds the count at 0 afterwards.
        var seconds = (int)MathF.Ceiling(Math.Max(0, wait - Ad.Elapsed));
        Ring.FillAmount = Maths.Clamp01(Ad.Elapsed / wait);
        Close.Interactable = Ad.CanClose;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        Seconds.Text = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
        Tick.Owner.SetActive(seconds == 0);

        var unit = seconds == 1 ? "second" : "seconds";
        (Status.Text, Hint.Text) = (Ad.OffersReward, seconds) switch
        {
            (true, 0) => ("Your reward is ready", "Close this to collect it."),
            (true, _) => ($"{unit} to your reward", "Close early and the reward stays behind."),
            (false, 0) => ("You can close this now", ""),
            (false, _) => ($"{unit} to go", ""),
        };
    }
}
