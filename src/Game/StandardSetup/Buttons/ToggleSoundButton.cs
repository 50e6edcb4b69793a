/*
 * Binds a two-state button to SoundService.IsSoundEnabled; without that service it reads as off
 * and a change is dropped.
 */
using TamselGames.SoundSystem;

namespace TamselGames.Buttons;

/// <summary>Switches the sounds.</summary>
public sealed class ToggleSoundButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.GetService<SoundService>() is { IsSoundEnabled: true };
        set => Tamsel.GetService<SoundService>()?.IsSoundEnabled = value;
    }
}
