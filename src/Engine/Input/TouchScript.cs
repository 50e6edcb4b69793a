namespace Engine.Input;

/// <summary>Plays a finger and keys through the same path as the real ones. Points are screen pixels.</summary>
/// <param name="runFrame">Runs the host for one frame.</param>
public sealed class TouchScript(Action runFrame)
{
    private static string ReachableNames => string.Join(", ", ScreenProbe.Buttons().Select(button => button.Owner.Name));

    /// <summary>Taps the reachable button with that object name or label.</summary>
    public void Tap(string nameOrText) => Tap(ScreenProbe.FindButton(nameOrText) ?? throw new InvalidOperationException(
        $"No button \"{nameOrText}\" can be reached. These can: {ReachableNames}."));

    public void Tap(Component target) => Tap(target.Owner);

    /// <summary>Taps a part of the object that a finger can reach, and throws when there is none.</summary>
    public void Tap(SceneObject target) =>
        Tap(ScreenProbe.TouchPoint(target) ?? throw new InvalidOperationException($"A finger cannot reach \"{target.Name}\"."));

    public void Tap(Vector2 point) => Hold(point, frames: 1);

    public void Hold(Vector2 point, int frames) => Drag(point, point, frames);

    /// <summary>Presses, moves in a straight line over that many frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        Release();
    }

    /// <summary>Puts the finger down and runs a frame.</summary>
    public void Press(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.PressPointer();
        runFrame();
    }

    /// <summary>Moves the finger and runs a frame.</summary>
    public void MoveTo(Vector2 point)
    {
        InputFeed.MovePointer(point);
        runFrame();
    }

    /// <summary>Lifts the finger and runs a frame.</summary>
    public void Release()
    {
        InputFeed.ReleasePointer();
        runFrame();
    }

    /// <summary>Holds a key for that many frames, and runs one more after its release.</summary>
    public void PressKey(Key key, int frames = 1)
    {
        InputFeed.PressKey(key);
        for (var frame = 0; frame < frames; frame++)
            runFrame();

        InputFeed.ReleaseKey(key);
        runFrame();
    }

    /// <summary>Types the whole text in one frame.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
            InputFeed.Type(character);

        runFrame();
    }
}
