namespace Platform.Dialogs;

/// <summary>
/// The open system dialogs, the newest on top. They block input, outlive scene changes and do not pause the game.
/// </summary>
public static class SystemDialogs
{
    private static readonly List<Dialog> Stack = [];
    private static int depth;

    static SystemDialogs() => HostState.OnReset(Stack.Clear);

    public static IReadOnlyList<Dialog> Open => Stack;

    /// <summary>The dialog that the player can answer.</summary>
    public static Dialog? Current => Stack.Count > 0 ? Stack[^1] : null;

    public static Dialog Show(Dialog dialog)
    {
        // The terms dialog returns as soon as it has opened the terms, and must not cover what the player wants to read.
        var goesUnder = dialog.Kind == DialogKind.Terms && Current?.Kind == DialogKind.Page;
        if (!goesUnder)
            depth = Stack.Count == 0 ? 0 : depth + 1;

        Stack.Insert(goesUnder ? Stack.Count - 1 : Stack.Count, dialog);
        dialog.View = SystemLayer.Dress<IDialogLook>(look => look.Build(dialog, goesUnder ? depth - 1 : depth));
        return dialog;
    }

    internal static bool Remove(Dialog dialog)
    {
        dialog.View.OrNull()?.Destroy();
        return Stack.Remove(dialog);
    }
}
