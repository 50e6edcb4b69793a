namespace TamselGames.MenuSystem;

/// <summary>The menu of a paused game.</summary>
public sealed class PauseMenu : BaseMenu;
