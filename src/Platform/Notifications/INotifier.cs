namespace Platform.Notifications;

/// <summary>Puts a notification before the player's eyes.</summary>
public interface INotifier
{
    /// <summary>False when there is nothing to show it with.</summary>
    bool TryShow(string title, string text);
}
