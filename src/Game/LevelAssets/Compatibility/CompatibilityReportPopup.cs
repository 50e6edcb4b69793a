/*
 * The static Open creates the popup and passes the compared sign to the report manager, then
 * either shows the popup or destroys it and runs the callback at once. PreAppear sets the blur,
 * unlocks the love layer and brings the unlocked layer forward, and PostAppear then moves the
 * slider and may nudge the scrollbar. A granted ad unlocks every layer, clears the blur and swaps
 * the offer buttons for the done button.
 */
using Engine.Tweens;
using Engine.UI;
using TamselGames.Framework;
using TamselGames.MenuSystem;
using TamselGames.PopupSystem;

namespace TamselGames.Vantor;

/// <summary>The report after a won level. Love is free to read, and a rewarded ad unlocks the rest.</summary>
public sealed class CompatibilityReportPopup : OfferPopup
{
    private const float NudgeDelay = 0.2f;
    private const float NudgeSeconds = 0.15f;

    public required CompatibilityReportManager compatibilityReportManager;
    public required Button fullResultButton, doneButton;
    public Button? loseItButton;
    public required CompatibilityReportBlurArea compatibilityReportBlurArea;
    public List<Graphic> fullResultButtonGraphics = [];
    public Color disabledColor;

    private static int Variant => TamselFramework.Settings.ReportBehaviourTypeIndex;

    /// <summary>Shows the report of the player's sign and another. When there is none to show, it goes on at once.</summary>
    public static void Open(ZodiacType versus, Action? onClosed = null)
    {
        var popup = Tamsel.GetService<PopupService>()?.Create<CompatibilityReportPopup>();
        if (popup is not null && popup.compatibilityReportManager.Initialize(versus))
        {
            // The callback waits for the popup to close here and runs directly on the failure path
            // below, so the caller goes on either way.
            popup.OnPostDisappear += onClosed;
            popup.Appear();
            return;
        }

        popup?.Owner.Destroy();
        onClosed?.Invoke();
    }

    public void OnDoneButtonClicked()
    {
        if (TakeClick())
            this.AfterInterstitial(
                TamselFramework.Settings.HasAdOnCompatibilityDoneButton, "compatibilitydone_interstitial", Disappear);
    }

    public void OnFullResultButtonClicked() => OfferAd("compatibility_report", onGranted: () =>
    {
        compatibilityReportManager.UnlockAllContents();
        SetDefault();
        compatibilityReportManager.EnableScrollBar(true);
        SetButtonActivity();
        // The popup stays open after the grant, so the click flag is cleared for the done button
        // that follows.
        isClicked = false;
    });

    public void ToggleRetryButton(bool state) =>
        RewardedButtonLook.Retire(fullResultButton, fullResultButtonGraphics, state ? Color.White : disabledColor);

    protected override void PreAppear()
    {
        base.PreAppear();
        // Unlocks the love layer, so it has to run before the next line asks for the unlocked
        // layer's index.
        SetContentIndex();
        compatibilityReportManager.SetPerspective(compatibilityReportManager.GetUnlockedLayerIndex());
        Tamsel.GetService<MenuService>()?.Get<GamePlayMenu>()?.Disappear();
    }

    protected override void PostAppear()
    {
        base.PostAppear();
        var front = compatibilityReportManager.GetUnlockedLayerIndex();
        compatibilityReportManager.MoveCompatibilitySlider(front);
        // Only variant 0 nudges the bar, because the blurred variants have switched scrolling off.
        if (Variant == 0)
            Tween.After(NudgeDelay, () => Nudge(compatibilityReportManager.GetScrollbar(front))).For(this);
    }

    private void Nudge(Scrollbar bar) =>
        Tween.To(() => bar.Value, value => bar.Value = value, CompatibilityReportManager.PulledOut, NudgeSeconds).For(this);

    private void SetContentIndex()
    {
        // Variant 0 and values above FullBlur take the else branch, which shows the page without a
        // blur image and leaves the scrollbar as it was.
        if (Variant is not 0 and <= CompatibilityReportBlurArea.FullBlur)
        {
            compatibilityReportBlurArea.SetBlurImage(Variant);
            compatibilityReportManager.EnableScrollBar(false);
        }
        else
        {
            SetDefault();
        }

        compatibilityReportManager.UnlockContent(CompatibilityReport.LoveLayer);
    }

    private void SetDefault() => compatibilityReportBlurArea.SetDefault();

    private void SetButtonActivity()
    {
        fullResultButton.Owner.SetActive(false);
        loseItButton?.Owner.SetActive(false);
        doneButton.Owner.SetActive(true);
    }
}
