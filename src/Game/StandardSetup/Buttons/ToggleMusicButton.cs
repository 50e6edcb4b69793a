using TamselGames.MusicSystem;

namespace TamselGames.Buttons;

/// <summary>Switches the music.</summary>
public sealed class ToggleMusicButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.Require<MusicService>().IsMusicEnabled;
        set => Tamsel.Require<MusicService>().IsMusicEnabled = value;
    }
}
