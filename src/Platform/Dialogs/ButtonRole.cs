namespace Platform.Dialogs;

/// <summary>How strongly a button invites a press.</summary>
public enum ButtonRole
{
    Positive,
    Neutral,
    Negative,

    /// <summary>One of several answers of which none may look more inviting than another.</summary>
    Even,
}
