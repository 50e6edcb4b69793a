using TamselGames.SaveSystem;

namespace TamselGames.Buttons;

/// <summary>
/// The saved switches below a panel as they stood when it opened. When it closes on a switch that the player has moved, the
/// save is written, so that a crash later in a long session does not take the change back.
/// </summary>
public sealed class SwitchesAtOpen(Component panel)
{
    private bool[] states = [];

    public void Opened() => states = Read();

    public void Closing()
    {
        if (!Read().SequenceEqual(states))
            SaveService.Write();
    }

    private bool[] Read() =>
        [.. panel.GetComponentsInChildren<BaseSwitchButton>(includeInactive: true).Select(button => button.ToggleState)];
}
