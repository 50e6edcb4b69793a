using TamselGames.SoundSystem;

namespace TamselGames.Buttons;

/// <summary>Switches the sounds.</summary>
public sealed class ToggleSoundButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.Require<SoundService>().IsSoundEnabled;
        set => Tamsel.Require<SoundService>().IsSoundEnabled = value;
    }
}
