/*
 * Has the player accept the terms of service, asking as often as it takes. Each round builds and
 * initialises a new dialog; if that already reports acceptance, the step ends with nothing shown,
 * otherwise the player's answer decides whether another round follows.
 */
using TamselGames.Framework.TamselOrlet.Privacy.Consents;
using static Orlet.TosDialog;

namespace TamselGames.Framework.TamselOrlet.Privacy.TermsService;

/// <summary>The step that has the terms of service accepted.</summary>
public interface ITermsService
{
    Task StartAsync();

    void RedirectToTermsOfService();
}

/// <summary>Shows the terms dialog again and again until the player accepts.</summary>
public sealed class TermsService(IConsentsService consentsService, TosDialogAdapterFactory tosDialogFactory) : ITermsService
{
    /// <summary>
    /// Set by an acceptance in the dialog, after which StartAsync asks nothing more on this object.
    /// An acceptance found at initialisation leaves it false, so the next start checks again.
    /// </summary>
    private bool _isToSAccepted;

    /// <summary>
    /// The limit spans the whole loop, the player's reading time included.
    /// </summary>
    public Task StartAsync() => ProcessToSApprovalAsync().Timeout(PrivacyService.StepSeconds);

    public void RedirectToTermsOfService() =>
        consentsService.GetConsent(TosConstants.TosId).OpenSectionUrl(TosConstants.TosButtonLinkSectionId);

    private async Task ProcessToSApprovalAsync()
    {
        while (!_isToSAccepted)
        {
            var dialog = tosDialogFactory.Create();
            if (await dialog.InitializeAsync() == TosState.TosStateAccepted)
                return;

            if (IsAcceptance(await dialog.ShowAsync()))
            {
                _isToSAccepted = true;
                await consentsService.UpdateAnswerAsync(TosConstants.TosId, Orlet.Consents.Answer.Yes);
            }
        }
    }

    private static bool IsAcceptance(TosState state) => state switch
    {
        TosState.TosStateAccepted => true,
        TosState.TosStateNotAccepted => false,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };
}
