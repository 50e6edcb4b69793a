namespace TamselGames.Buttons;

/// <summary>An ordinary toggle. It starts off, and its state is not saved.</summary>
public sealed class DefaultToggleButton : BaseToggleButton;
