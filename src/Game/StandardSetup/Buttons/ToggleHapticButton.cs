/*
 * Reads and writes the haptic switch directly on DataService, so the button keeps no copy to
 * synchronise.
 */
using TamselGames.DataSystem;

namespace TamselGames.Buttons;

/// <summary>Switches the haptics.</summary>
public sealed class ToggleHapticButton : BaseSwitchButton
{
    protected override bool Switch
    {
        get => Tamsel.Require<DataService>().IsHapticEnabled;
        set => Tamsel.Require<DataService>().IsHapticEnabled = value;
    }
}
