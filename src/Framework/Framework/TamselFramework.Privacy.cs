using TamselGames.Framework.TamselOrlet.Privacy.Erasure;

namespace TamselGames.Framework;

// The player's privacy options and data.
public static partial class TamselFramework
{
    /// <summary>Whether the game must offer a way to the privacy options.</summary>
    public static bool IsOptionsDialogRequired() => frameworkHandler.OrNull()?.PrivacyService.IsOptionsDialogRequired() ?? false;

    public static Task OnShowOptionsDialogButtonClicked() =>
        Handler()?.PrivacyService.OnShowOptionsDialogButtonClicked() ?? Task.CompletedTask;

    /// <summary>Asks the backend to erase the player's data, and shows the notice in which that can be cancelled.</summary>
    public static Task<IErasureAdapter> EraseUser() =>
        Handler()?.PrivacyService.RequestErasureAsync()
        ?? Task.FromException<IErasureAdapter>(new InvalidOperationException("The framework is not running."));

    public static bool IsPaymentServicesActApplicable() => Handler()?.PrivacyService.IsPaymentServicesActApplicable() ?? false;
}
