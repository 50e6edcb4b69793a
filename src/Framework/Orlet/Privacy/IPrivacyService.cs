using Orlet;
using TamselGames.Framework.TamselOrlet.Privacy.Erasure;

namespace TamselGames.Framework.TamselOrlet.Privacy;

/// <summary>The one way to privacy and consent.</summary>
public interface IPrivacyService
{
    /// <summary>Runs the privacy sequence. It never fails: a step that does is logged, and the later ones are skipped.</summary>
    Task InitializeAsync();

    /// <summary>Asks the backend to erase the player's data, and shows the notice in which that can be cancelled.</summary>
    Task<IErasureAdapter> RequestErasureAsync();

    void ShowPrivacyPage();

    bool IsPersonalizedOffersAllowed();

    Task<bool> IsErasureRequested();

    bool IsOptionsDialogRequired();

    Task OnShowOptionsDialogButtonClicked();

    TrackingAuthorization.Status GetTrackingStatus();

    bool IsPaymentServicesActApplicable();
}
