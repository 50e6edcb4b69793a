using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Polls the window and passes on what the mouse and the keys have done.</summary>
internal sealed class WindowInput(Window window)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key)))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly List<KeyboardKey> heldKeys = [];
    private bool isButtonHeld;

    public void Poll()
    {
        var isPressWaiting = ClickWatch.IsPressWaiting();
        Raylib.PollInputEvents();
        ReadMouse(isPressWaiting || Raylib.IsMouseButtonPressed(MouseButton.Left));
        ReadKeys();
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            if (typed <= char.MaxValue)
                InputFeed.Type((char)typed);
        }
    }

    private void ReadMouse(bool wasPressed)
    {
        var mouse = window.Mouse;
        var isOnScreen = new Rect(0, 0, Screen.Width, Screen.Height).Contains(mouse);
        InputFeed.MovePointer(mouse);
        InputFeed.Scroll(Raylib.GetMouseWheelMoveV().Y);

        // A press on the bars beside the viewport is no touch, but a finger that went down inside may wander anywhere.
        if (!isButtonHeld && isOnScreen && wasPressed)
        {
            isButtonHeld = true;
            InputFeed.PressPointer();
        }

        if (isButtonHeld && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            isButtonHeld = false;
            InputFeed.ReleasePointer();
        }
    }

    private void ReadKeys()
    {
        // The queue of presses also holds keys that are already up again.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            heldKeys.Add(pressed);
            InputFeed.PressKey(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputFeed.PressKey(Key.Backspace);

        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(heldKeys[i]))
                continue;

            InputFeed.ReleaseKey(Keys[heldKeys[i]]);
            heldKeys.RemoveAt(i);
        }
    }
}
