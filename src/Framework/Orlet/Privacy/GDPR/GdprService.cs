/*
 * Repeats the personalised-ads question until the dialog yields true, then reports a yes to the
 * consents service. Each round of StartAsync takes a new dialog from the factory, initialises it
 * and shows it. The redirect methods open links that belong to the same consent.
 */
using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.GDPR;

/// <summary>The step that asks for agreement to personalised ads. The privacy sequence does not start it.</summary>
public interface IGdprService
{
    Task StartAsync();

    void RedirectToPrivacy();

    void RedirectToOptions();
}

/// <summary>Asks until the player agrees; a refusal is never sent.</summary>
public sealed class GdprService(IConsentsService consentsService, DialogAdapterFactoryBase<IAsyncGdprDialogAdapter> dialogFactory)
    : IGdprService
{
    public const string ConsentId = "personalised-ads-and-ua";
    public const string SectionPrivacy = "button-privacy";
    public const string SectionOptions = "button-options";

    public async Task StartAsync()
    {
        IAsyncGdprDialogAdapter dialog;
        do
        {
            dialog = dialogFactory.Create();
            // False from the initialisation ends the step with no answer sent. The time limit
            // covers the preparation only: ShowAsync may wait as long as the player takes.
            if (!await dialog.InitializeAsync().Timeout(PrivacyService.StepSeconds))
                return;
        }
        while (!await dialog.ShowAsync());

        await consentsService.UpdateAnswerAsync(ConsentId, Orlet.Consents.Answer.Yes).Timeout(PrivacyService.StepSeconds);
    }

    public void RedirectToPrivacy() => RedirectToSection(SectionPrivacy);

    public void RedirectToOptions() => RedirectToSection(SectionOptions);

    public void RedirectToSection(string sectionId) => consentsService.GetConsent(ConsentId).OpenSectionUrl(sectionId);
}
