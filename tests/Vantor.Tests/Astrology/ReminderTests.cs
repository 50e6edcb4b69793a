/*
 * Gives the notification manager a fixed list, pauses the game so that it schedules reminders, and
 * reads the records back from the local notification centre. The tests check titles and due times:
 * the first an hour after the pause, the others a day apart.
 */
using Platform.Notifications;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Astrology;

public sealed class ReminderTests
{
    private static readonly NotificationDetail Common = new(NotificationType.Common, "Hello", "Come and run");
    private static readonly NotificationDetail Personal =
        new(NotificationType.ZodiacSpecific, "Hi #ZodiacType# #ZodiacEmoji#", "Run");

    /// <summary>
    /// A personal text needs the sign's emoji. Ophiuchus yields no such reminder, and the two that
    /// remain must still fall on consecutive days without a gap.
    /// </summary>
    [Theory]
    [InlineData("Pisces", new[] { "Hello", "Hello", "Hi Pisces ♓" })]
    [InlineData("Ophiuchus", new[] { "Hello", "Hello" })]
    public void Reminders_are_due_in_an_hour_and_then_daily_and_none_is_empty(string sign, string[] titles)
    {
        using var game = AtHome();
        Data.SelectedZodiac = sign;
        Scenes.Find<NotificationManager>()!.notifications = [Common, Personal, Common];
        var first = Time.LocalNow.AddHours(1);

        Application.SetPaused(game, true);
        game.Host.Step();

        var records = ((LocalNotificationCenter)NotificationCenter.Current).Scheduled.Select(entry => entry.Record).ToList();
        Assert.Equal(titles, records.Select(record => record.Title).Order());
        foreach (var (day, due) in records.Select(record => record.FireTime!.Value).Order().Index())
            Assert.Equal(first.AddDays(day), due, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Reminders_past_the_last_day_there_is_are_due_at_its_last_moment_told_in_one_line()
    {
        // From noon on the last day, one more hour still fits, but adding one or two days passes
        // the largest DateTime. Both late reminders are therefore due at DateTime.MaxValue, and
        // the log must mention it once, not once for each.
        using var game = AtHome(new() { Clock = new VirtualClock { Now = new(9999, 12, 31, 12, 0, 0, TimeSpan.Zero) } });
        Scenes.Find<NotificationManager>()!.notifications = [Common, Common, Common];
        var lines = 0;
        Log.Written += entry => lines += entry.Message.StartsWith("The notifications hold no", StringComparison.Ordinal) ? 1 : 0;
        var first = Time.LocalNow.AddHours(1);

        Application.SetPaused(game, true);
        game.Host.Step();

        var due = ((LocalNotificationCenter)NotificationCenter.Current).Scheduled.Select(entry => entry.Record.FireTime!.Value);
        Assert.Equal([first, DateTime.MaxValue, DateTime.MaxValue], due.Order());
        Assert.Equal(1, lines);
    }
}
