using TamselGames.PanelSystem;

namespace TamselGames.TutorialSystem;

/// <summary>An animated hint that shows the player what to do.</summary>
public interface IHandTutorial : IPanel;
