/*
 * Asks PopupService to show SettingsPopup; without that service a click opens nothing.
 */
using TamselGames.PopupSystem;

namespace TamselGames.Components;

/// <summary>Opens the settings.</summary>
public sealed class SettingsButtonHandler : Component
{
    public void OnSettingsButtonClick() => Tamsel.GetService<PopupService>()?.Show<SettingsPopup>();
}
