/*
 * Builds the onboarding and options dialogs and turns the pressed button into a list of purpose
 * numbers for the store. Buttons that give an answer go through Answer, which ends the flow with
 * onDismissed. Cancelling the options records nothing: it ends the flow too, or leads back to
 * onboarding if they were opened from there.
 */
using Platform.Browser;
using Platform.Dialogs;

namespace Platform.Consent;

/// <summary>
/// The consent platform's two dialogs. In each, refusing takes one tap, as accepting all does, and nothing is on at first.
/// </summary>
internal sealed class ConsentDialogs(ConsentStore store, Action onDismissed)
{
    /// <summary>
    /// The TC string holds the screen number in 6 bits, so it must stay below 64.
    /// </summary>
    private const int OnboardingScreen = 1;
    private const int OptionsScreen = 2;
    private const string PrivacyLink = $"<link=\"{BundledPage.Privacy}\">How your data is used</link>";

    /// <summary>The switches, each with the numbers of the standard purposes that it stands for.</summary>
    private static readonly (string Label, int[] Purposes)[] Choices =
    [
        ("Store data here", [1]),
        ("Personalise ads", [2, 3, 4]),
        ("Measure ads", [7]),
    ];

    public void ShowOnboarding()
    {
        const string Text = "May ad partners store data here, personalise ads and measure them? "
            + $"Vantor has no partners yet, and plays the same either way.\n{PrivacyLink}";
        DialogButton[] buttons =
        [
            new("Accept all", () => Answer(OnboardingScreen, _ => true), ButtonRole.Even),
            new("Refuse all", () => Answer(OnboardingScreen, _ => false), ButtonRole.Even),
            new("Choose", () => ShowOptions(onCancelled: ShowOnboarding), ButtonRole.Neutral),
        ];
        SystemDialogs.Show(new Dialog("Your privacy", Text, buttons) { Kind = DialogKind.Privacy });
    }

    public void ShowOptions() => ShowOptions(onCancelled: onDismissed);

    private void ShowOptions(Action onCancelled)
    {
        const string Text = $"What may ad partners do?\nVantor has none yet.\n{PrivacyLink}";
        // A switch starts on only if all its purposes are allowed: with consent for 2 and 3 but
        // not 4, "Personalise ads" is off. Save finds a switch by its index in Choices, so both
        // lists must keep the same order.
        List<DialogSwitch> switches = [.. Choices.Select(one => new DialogSwitch(one.Label, one.Purposes.All(store.Allows)))];
        DialogButton[] buttons =
        [
            new("Save", () => Answer(OptionsScreen, index => switches[index].IsOn), ButtonRole.Even),
            new("Accept all", () => Answer(OptionsScreen, _ => true), ButtonRole.Even),
            new("Refuse all", () => Answer(OptionsScreen, _ => false), ButtonRole.Even),
            new("Cancel", onCancelled, ButtonRole.Neutral) { IsCancel = true },
        ];
        SystemDialogs.Show(new Dialog("Privacy options", Text, buttons) { Kind = DialogKind.Privacy, Switches = switches });
    }

    private void Answer(int screen, Func<int, bool> isChosen)
    {
        // With only the second switch on, this records 2, 3 and 4. Recording comes before
        // onDismissed, because that callback reports a status worked out from the store.
        store.Record(screen, [.. Choices.Where((_, index) => isChosen(index)).SelectMany(choice => choice.Purposes)]);
        onDismissed();
    }
}
