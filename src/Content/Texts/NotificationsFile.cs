using TamselGames.Vantor;

namespace Content.Texts;

/// <summary>The reminders' texts and the signs' emoji, as they are written in <c>assets/texts</c>.</summary>
public sealed record NotificationsFile(List<NotificationDetail> Notifications, List<NotificationData> NotificationDatas)
{
    public const string Path = "texts/notifications.json";

    /// <exception cref="InvalidDataException">The file is not of this form.</exception>
    public static NotificationsFile Read() => AssetFiles.ReadJson<NotificationsFile>(Path);

    public static NotificationManager CreateManager() => TextAssets.OrNone<NotificationsFile>(() => [Read()]) is [var file]
        ? new() { notifications = file.Notifications, notificationDatas = file.NotificationDatas }
        : new();
}
