/*
 * Reads as off and drops writes when no MusicService is found, since both accessors allow for
 * null.
 */
using TamselGames.MusicSystem;

namespace TamselGames.Buttons;

/// <summary>Switches the music.</summary>
public sealed class ToggleMusicButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.GetService<MusicService>() is { IsMusicEnabled: true };
        set => Tamsel.GetService<MusicService>()?.IsMusicEnabled = value;
    }
}
