/*
 * Offers two obsolete routes to erasure, both working on the adaptee of Get(): CheckErasure waits
 * for a login and shows a dialog, while EraseUser refuses without a login, opens a web page and
 * restarts from the splash screen.
 */
using Orlet;
using TamselGames.Framework.Common;
using TamselGames.Framework.TamselOrlet.Privacy.Erasure;

namespace TamselGames.Framework.TamselOrlet;

public sealed partial class OrletSessionService
{
    [Obsolete("Use IPrivacyService.IsErasureRequested.")]
    public async Task CheckErasure()
    {
        // Get() below throws while there is no session, so nothing is read before the login.
        await Tasks.Until(() => IsReady);
        if (LoginStatus == UserLoginStatus.NewUser)
        {
            TamselLog.Log(TAG, "CheckGDPR not checking erasure for new user");
            return;
        }

        using var notice = new ErasureDialog(Get().GetAdaptee(), locale: null);
        try
        {
            await notice.InitializeAsync();
            await notice.ShowAsync();
        }
        catch (OrletException<ErasureDialog.ErrorCode>)
        {
            // Dialog error codes end here; any other exception reaches the awaiting caller.
            TamselLog.Log(TAG, "GDPR Erasure dialog failed");
        }
    }

    [Obsolete("Use IPrivacyService.RequestErasureAsync.")]
    public void EraseUser()
    {
        if (!IsReady)
        {
            TamselLog.LogE(TAG, "Erasing process is canceled. Orlet session is not ready!");
            return;
        }

        PrivacyWeb.Open(Get().GetAdaptee(), "en_EN", new Dictionary<string, string> { ["scrollToErasure"] = "true" });
        _orletHandler.RestartFromSplashScreen();
    }
}
