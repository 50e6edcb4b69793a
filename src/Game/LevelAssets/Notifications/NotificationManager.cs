/*
 * Turns a list of authored texts into local reminders each time the game is paused. OnPause starts
 * ScheduleNotifications, which shuffles the list and asks TextsOf for the final wording, and that
 * fills in the player's sign through ParseNotification. The sign's emoji comes from
 * notificationDatas, matched against the sign stored in the data service.
 */
using Platform;
using TamselGames.DataSystem;
using TamselGames.Framework;

namespace TamselGames.Vantor;

/// <summary>Whenever the game goes to the background, schedules its reminders: the first in an hour, then one a day.</summary>
public sealed class NotificationManager : Component
{
    private const string SignPlaceholder = "#ZodiacType#";
    private const string EmojiPlaceholder = "#ZodiacEmoji#";

    public List<NotificationDetail> notifications = [];
    public List<NotificationData> notificationDatas = [];

    private static DataService Data => Tamsel.Require<DataService>();

    /// <summary>
    /// Null when no sign is chosen, and also when the chosen one has no entry in the list.
    /// </summary>
    private NotificationData? SignData => Data.IsZodiacSelected
        ? notificationDatas.Find(data => data.ZodiacType == StringToZodiacType(Data.SelectedZodiac))
        : null;

    /// <inheritdoc cref="VantorLevel.StringToZodiacType" />
    public static ZodiacType StringToZodiacType(string? text) => VantorLevel.StringToZodiacType(text);

    public void ScheduleNotifications()
    {
        var (due, wait) = (Time.LocalNow, TimeSpan.FromHours(1));
        // Shuffles the public list itself, so the index in the log is the place in this round's
        // order, not the authored one.
        notifications.Shuffle();
        foreach (var (index, notification) in notifications.Index())
        {
            if (notification.NotificationType == NotificationType.ZodiacSpecific && !Data.IsZodiacSelected)
                return;
            // A text without a matching emoji entry is passed over before the time moves on, so it
            // leaves no gap of a day.
            if (TextsOf(notification) is not var (title, body))
                continue;

            (due, wait) = (StoredTime.After(due, wait, "notifications"), TimeSpan.FromDays(1));
            TamselFramework.SendNotification(title, body, due);
            Log.Info($"Notification {index} scheduled for {due}");
        }
    }

    /// <summary>The text with the player's sign and its emoji filled in; empty when there is none to fill in.</summary>
    public string ParseNotification(string text) => SignData is { } sign
        ? text.Replace(SignPlaceholder, Data.SelectedZodiac).Replace(EmojiPlaceholder, sign.ZodiacEmoji)
        : "";

    protected override void OnPause(bool paused)
    {
        if (paused)
            ScheduleNotifications();
    }

    /// <summary>
    /// Common texts go out untouched: a placeholder in one would be shown as written.
    /// </summary>
    private (string Title, string Body)? TextsOf(NotificationDetail notification) => notification switch
    {
        (NotificationType.Common, var title, var body) => (title, body),
        (NotificationType.ZodiacSpecific, var title, var body) when SignData is not null =>
            (ParseNotification(title), ParseNotification(body)),
        _ => null,
    };
}
