using TamselGames.GameSystem;
using TamselGames.PanelSystem;

namespace TamselGames.MenuSystem;

/// <summary>A panel that fills the screen during one state of the game.</summary>
public interface IMenu : IPanel
{
    GameState GameState { get; }
}

/// <inheritdoc cref="IMenu"/>
public abstract class BaseMenu : BasePanel, IMenu
{
    public GameState gameState;

    public virtual GameState GameState => gameState;
}
