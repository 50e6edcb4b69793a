namespace TamselGames.Vantor;

/// <summary>Whether a notification's texts are sent as they are, or name the player's sign.</summary>
public enum NotificationType
{
    Common,
    ZodiacSpecific,
}

/// <summary>The texts of one notification.</summary>
public sealed record NotificationDetail(NotificationType NotificationType, string Title, string Description);

/// <summary>The emoji that stands for a sign in notifications.</summary>
public sealed record NotificationData(ZodiacType ZodiacType, string ZodiacEmoji);
