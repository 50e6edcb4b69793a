namespace TamselGames.PopupSystem;

/// <summary>A popup that only covers a transition.</summary>
public sealed class TransitionPopup : BasePopup;
