namespace TamselGames.PopupSystem;

/// <summary>A popup that only shows that something is loading.</summary>
public sealed class LoadingPopup : BasePopup;
