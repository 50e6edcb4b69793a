using Engine.Input;
using TamselGames.DataSystem;
using TamselGames.MusicSystem;
using TamselGames.SoundSystem;

namespace TamselGames.Buttons;

/// <summary>A toggle whose state is one of the player's saved switches.</summary>
public abstract class BaseSwitchButton : BaseToggleButton
{
    public sealed override bool ToggleState => Switch;

    protected abstract bool Switch { get; set; }

    /// <summary>The switch moves first, so that the click's own sound and pulse already obey it.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        Switch = !Switch;
        base.OnPointerClick(pointer);
    }

    protected override void OnStart() => Initialize(ToggleState);
}

/// <summary>Switches the sounds.</summary>
public sealed class ToggleSoundButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.Require<SoundService>().IsSoundEnabled;
        set => Tamsel.Require<SoundService>().IsSoundEnabled = value;
    }
}

/// <summary>Switches the music.</summary>
public sealed class ToggleMusicButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.Require<MusicService>().IsMusicEnabled;
        set => Tamsel.Require<MusicService>().IsMusicEnabled = value;
    }
}

/// <summary>Switches the haptics.</summary>
public sealed class ToggleHapticButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.Require<DataService>().IsHapticEnabled;
        set => Tamsel.Require<DataService>().IsHapticEnabled = value;
    }
}
