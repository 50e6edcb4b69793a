namespace TamselGames.Buttons;

/// <summary>An ordinary button.</summary>
public sealed class DefaultButton : BaseButton;

/// <summary>An ordinary toggle. It starts off, and its state is not saved.</summary>
public sealed class DefaultToggleButton : BaseToggleButton;

/// <summary>The toggle that the switch of the runner's trail listens to.</summary>
public sealed class ToggleTrailButton : BaseToggleButton;
