namespace TamselGames.Buttons;

/// <summary>The toggle that the switch of the runner's trail listens to.</summary>
public sealed class ToggleTrailButton : BaseToggleButton;
