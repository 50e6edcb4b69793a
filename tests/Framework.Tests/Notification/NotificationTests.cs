/*
 * Follows notifications from the game's calls to the platform's schedule. While the game is in the
 * foreground the framework keeps them in its own queue; a pause hands them to the notification
 * centre and the return withdraws them. Most tests therefore queue something, pause the host and
 * read Schedule. The later tests cover entries that fall due, a schedule that outlives the process
 * and a damaged schedule file.
 */
using Platform.Notifications;

namespace TamselGames.Framework.Tests;

public sealed class NotificationTests
{
    private static IReadOnlyList<ScheduledNotification> Schedule =>
        ((LocalNotificationCenter)NotificationCenter.Current).Scheduled;

    [Fact]
    public void What_the_game_schedules_in_its_pause_handler_is_handed_over_and_withdrawn_on_return()
    {
        using var game = new RunningFramework().Start();
        // The entries are queued while the pause is being delivered, so the hand-over must come
        // after the components have had their turn.
        game.Host.Add(new OnPausing(() =>
        {
            TamselFramework.SendNotification("too soon", "", Time.LocalNow.AddSeconds(1));
            TamselFramework.SendNotification("one", "", Time.LocalNow.AddHours(1));
            TamselFramework.SendNotification("two", "", Time.LocalNow.AddHours(1));
        }));
        // The delay counts from the hand-over: a second passes before the pause, yet the entry is
        // due exactly 3 hours after it.
        TamselFramework.SendNotification("after", "", TimeSpan.FromHours(3));
        game.Host.Run(1);
        Assert.Empty(Schedule);

        game.Host.SetPaused(true);
        // The latest due comes first, and of two due at the same moment the one queued last. "too
        // soon", a second away, is not handed over.
        Assert.Equal(
            [("after", 3), ("two", 1), ("one", 1)],
            Schedule.Select(entry => (entry.Record.Title, (entry.Record.FireTime - Time.LocalNow)?.TotalHours)));
        // The framework gives out the ids: all three are non-negative and different.
        Assert.Equal(3, Schedule.Select(entry => entry.Id).Where(id => id >= 0).Distinct().Count());

        game.Host.SetPaused(false);
        Assert.Empty(Schedule);
        Assert.Empty(game.Handler.NotificationService.PendingNotifications);
    }

    [Fact]
    public void One_queued_for_after_the_last_day_there_is_is_due_at_its_last_moment_told_in_one_line()
    {
        // At noon on the last day a DateTime can hold, one hour more still fits, but a day or two
        // more would overflow. Those two are held at DateTime.MaxValue and share one log line.
        var lastDay = new VirtualClock { Now = new(9999, 12, 31, 12, 0, 0, TimeSpan.Zero) };
        using var game = new RunningFramework(clock: lastDay).Start();
        TamselFramework.SendNotification("soon", "", TimeSpan.FromHours(1));
        TamselFramework.SendNotification("later", "", TimeSpan.FromDays(1));
        TamselFramework.SendNotification("never", "", TimeSpan.FromDays(2));

        var soon = Time.LocalNow.AddHours(1);
        game.Host.SetPaused(true);

        Assert.Equal(
            [("never", DateTime.MaxValue), ("later", DateTime.MaxValue), ("soon", soon)],
            Schedule.Select(entry => (entry.Record.Title, entry.Record.FireTime!.Value)));
        Assert.Equal(1, game.Host.CountLogged("The notifications hold no moment after 9999-12-31 23:59:59"));
    }

    [Fact]
    public void A_tag_replaces_its_predecessor_and_badges_are_numbered_by_time()
    {
        using var game = new RunningFramework().Start();
        // The 2-hour "daily" replaces the 5-hour one, while entries with an empty tag do not
        // replace each other. Badges then follow the due time: 1h gets 1, 2h gets 2 and 3h gets 3.
        foreach (var (hours, tag) in new[] { (3, ""), (5, "daily"), (1, ""), (2, "daily") })
        {
            var notification = TamselFramework.CreateGameNotification($"{hours}h", "", Time.LocalNow.AddHours(hours), tag: tag)!;
            // Without a number of its own, the badge is left for the service to assign.
            notification.BadgeNumber = null;
            TamselFramework.SendNotification(notification);
        }

        game.Host.SetPaused(true);

        Assert.Equal([("3h", 3), ("2h", 2), ("1h", 1)], Schedule.Select(entry => (entry.Record.Title, entry.Record.Number)));
    }

    [Fact]
    public void One_that_falls_due_is_shown_in_the_background_and_only_expires_in_the_foreground()
    {
        using var game = new RunningFramework().Start();
        List<string?> expired = [];
        game.Handler.NotificationService.LocalNotificationExpired += pending => expired.Add(pending.Notification.Title);
        TamselFramework.SendNotification("Early", "missed", Time.LocalNow.AddSeconds(3));
        TamselFramework.SendNotification("Late", "come back", Time.LocalNow.AddSeconds(8));

        // "Early" falls due after 3 seconds in the foreground, where it raises the event and is
        // not shown. "Late" falls due after 8, during the pause that lasts until second 10, so the
        // platform shows it.
        game.Host.Run(4);
        game.Host.SetPaused(true);
        game.Host.Run(6);

        Assert.Equal(["Early"], expired);
        Assert.Equal(
            (0, 1), (game.Host.CountLogged("Notification: Early"), game.Host.CountLogged("Notification: Late: come back")));
    }

    [Fact]
    public void The_schedule_outlives_a_run_until_the_next_start_withdraws_it()
    {
        using var folder = new TemporaryFolder();
        // Disposed before the second run opens the same folder, as if the process had ended with
        // the entry scheduled.
        using (new RunningFramework(folder).Start())
            TamselFramework.SendNotification("Tomorrow", "", Time.LocalNow.AddDays(1));

        using var game = new RunningFramework(folder);
        // Read before Start, because the start withdraws what the earlier run left.
        Assert.Equal("Tomorrow", Assert.Single(Schedule).Record.Title);
        game.Start();
        Assert.Empty(Schedule);
    }

    [Fact]
    public void A_damaged_schedule_is_kept_aside()
    {
        using var game = new RunningFramework();
        // JSON that breaks off in the middle, put in place after the framework's folder exists and
        // before the start reads it.
        File.WriteAllText(DataFolder.PathOf(LocalNotificationCenter.FileName), "[{\"Id\":");

        game.Start();

        Assert.Single(game.Host.Complaints);
        Assert.Single(Directory.GetFiles(DataFolder.Root, $"{LocalNotificationCenter.FileName}.damaged"));
    }

    /// <summary>
    /// Passes on the pause but not the return, so the action runs once per trip to the background.
    /// </summary>
    private sealed class OnPausing(Action schedule) : Component
    {
        protected override void OnPause(bool paused)
        {
            if (paused)
                schedule();
        }
    }
}
