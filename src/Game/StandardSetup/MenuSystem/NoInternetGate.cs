using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.PopupSystem;

namespace TamselGames.MenuSystem;

/// <summary>Holds a menu's action back while the device is offline, once the player is past the first levels.</summary>
internal static class NoInternetGate
{
    /// <summary>
    /// Whether the action has to wait. If so the popup is shown, and <paramref name="retry"/> runs when it has closed.
    /// </summary>
    public static bool Holds(Action retry)
    {
        var settings = TamselFramework.Settings;
        if (TamselFramework.HasInternetReachability() || settings.CanPlayWithNoInternet ||
            Tamsel.Require<LevelService>().CurrentLevelNumber < settings.LevelsBeforeNoInternetPopup)
            return false;

        // Without a popup nothing would ever retry, so the action goes through.
        if (Tamsel.GetService<PopupService>()?.Create<NoInternetPopup>() is not { } popup)
            return false;

        popup.OnPostDisappear += retry;
        popup.Appear();
        return true;
    }
}
