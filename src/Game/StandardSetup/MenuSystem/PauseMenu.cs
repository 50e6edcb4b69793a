using TamselGames.Buttons;

namespace TamselGames.MenuSystem;

/// <summary>The menu of a paused game, with the player's switches.</summary>
public sealed class PauseMenu : BaseMenu
{
    private SwitchesAtOpen Switches => field ??= new SwitchesAtOpen(this);

    protected override void PreAppear() => Switches.Opened();

    protected override void PreDisappear() => Switches.Closing();
}
