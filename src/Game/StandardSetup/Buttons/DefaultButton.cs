namespace TamselGames.Buttons;

/// <summary>An ordinary button.</summary>
public sealed class DefaultButton : BaseButton;
