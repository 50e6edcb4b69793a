using TamselGames.Framework.Analytics.Settings.Keys;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.Analytics;

/// <summary>Hands out the events that are due on this day after the first open, each once per device.</summary>
public sealed class DayIndexTracker(TamselFrameworkSettings settings)
{
    /// <summary>The events due now, already marked as sent.</summary>
    public List<ReachDayEvent> Initialize()
    {
        if (settings.ReachDayEvents is null || !TryGetTimeAfterFirstOpen(out var span))
            return [];

        var today = FirstOpen.DayIndexOf(span);
        var due = settings.ReachDayEvents.FindAll(entry => entry.dayIndex == today && !HasEventSent(entry));
        due.ForEach(SetEventSend);
        return due;
    }

    public bool HasEventSent(ReachDayEvent entry) => Preferences.HasKey(MarkerOf(entry));

    public void SetEventSend(ReachDayEvent entry) => Preferences.SetInt(MarkerOf(entry), 1);

    public bool TryGetTimeAfterFirstOpen(out TimeSpan span) => FirstOpen.TryGetTimeSince(out span);

    private static string MarkerOf(ReachDayEvent entry) => $"{entry.dayIndex}-{entry.eventId?.Value}";
}
