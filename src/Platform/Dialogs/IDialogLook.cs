namespace Platform.Dialogs;

/// <summary>Gives system dialogs their look.</summary>
public interface IDialogLook
{
    /// <summary>Builds a root object that shows the dialog, takes every touch and presses the dialog's buttons.</summary>
    /// <param name="dialog">What to show.</param>
    /// <param name="depth">Greater than that of every dialog that this one covers.</param>
    SceneObject Build(Dialog dialog, int depth);
}
