namespace TamselGames.Vantor;

/// <summary>Switches between the kinds of input that lie under it.</summary>
public sealed class InputController : Component
{
    private List<InputHandlerBase> _inputHandlers = [];
    private Player? _player;
    private InputHandlerBase? lastActiveInputHandler;

    public void Initialize(Player player)
    {
        _player = player;
        InitializeInputHandlers();
    }

    /// <summary>Collects and prepares the kinds, all of them disabled.</summary>
    public void InitializeInputHandlers()
    {
        _inputHandlers = GetComponentsInChildren<InputHandlerBase>();
        foreach (var handler in _inputHandlers)
        {
            if (_player is not null)
                handler.SetPlayer(_player);
            handler.Init();
            handler.Disable();
        }
    }

    public T? GetInputHandler<T>() where T : InputHandlerBase => _inputHandlers.OfType<T>().FirstOrDefault();

    /// <summary>Leaves this kind as the only one enabled.</summary>
    public void EnableInput<T>() where T : InputHandlerBase
    {
        DisableEveryKind();
        GetInputHandler<T>()?.Enable();
    }

    public void DisableInput<T>() where T : InputHandlerBase => GetInputHandler<T>()?.Disable();

    /// <summary>Remembers the kind in use, or that there was none, for <see cref="EnableLastActiveInput" />.</summary>
    public void DisableAllInput()
    {
        lastActiveInputHandler = _inputHandlers.Find(handler => handler.IsEnabled || handler.IsListening);
        DisableEveryKind();
    }

    public void EnableLastActiveInput() => lastActiveInputHandler?.Enable();

    private void DisableEveryKind() => _inputHandlers.ForEach(handler => handler.Disable());
}
