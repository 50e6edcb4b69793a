/*
 * Decides whether the prompt may be shown now, and logs the reason if not. CheckConditionsAreMet
 * passes the settings, the recorded statistics and one reading of the time to FindObstacle, which
 * returns the first obstacle as text, or null. No counter or flag is changed here, so asking again
 * does not affect the answer.
 */
using Platform.Device;

namespace Fenwright;

// The prompt's own reasons to stay away.
public sealed partial class Quillet
{
    public bool CheckConditionsAreMet()
    {
        var obstacle = Conditions is null
            ? "Conditions are NOT met because Init function is never called."
            : FindObstacle(Conditions, Statistics, Time());
        DebugLog(obstacle ?? "All conditions are met.");
        return obstacle is null;
    }

    /// <summary>
    /// The order affects the message alone: flags first, then counters, waits and the connection.
    /// </summary>
    private static string? FindObstacle(QuilletConditions wanted, QuilletStatistics seen, int now)
    {
        const string UntilNextVersion = "this flag will be cleared after new application version is detected.";
        if (seen.DialogIsRejected)
            return $"Conditions are NOT met because dialog was rejected; DialogIsRejected == true, {UntilNextVersion}";
        if (seen.DialogIsRated)
            return $"Conditions are NOT met because user has already rate the app; DialogIsRated == true, {UntilNextVersion}";
        // Equal counts pass: with a minimum of 3, the third session is enough.
        if (seen.SessionsCount < wanted.MinSessionCount)
        {
            return $"Conditions.MinSessionCount is NOT met; {seen.SessionsCount} < {wanted.MinSessionCount}. " +
                "Session counter increases everytime Init function is called.";
        }

        if (seen.CustomEventCount < wanted.MinCustomEventsCount)
        {
            return $"Conditions.MinCustomEventsCount is NOT met; {seen.CustomEventCount} < {wanted.MinCustomEventsCount}. " +
                "Counter increases everytime IncrementCustomCounter function is called. ";
        }

        // The chain stops at the first wait that isn't over; Handset.IsOnline is read once the
        // waits are done and a connection is required.
        return Waiting("DelayAfterInstallInSeconds", "NOT", "Install", seen.AppInstallAt, wanted.DelayAfterInstallInSeconds)
            ?? Waiting("DelayAfterLaunchInSeconds", "not", "Launch", seen.AppLaunchAt, wanted.DelayAfterLaunchInSeconds)
            ?? Waiting("PostponeCooldownInSeconds", "NOT", "Show", seen.DialogShownAt, wanted.PostponeCooldownInSeconds)
            ?? (wanted.RequireInternetConnection && !Handset.IsOnline
                ? "Conditions.RequireInternetConnection is NOT met."
                : null);

        // With since = 1000 and delay = 60, now = 1030 asks for 30 more seconds, and now = 1060
        // passes.
        string? Waiting(string condition, string not, string moment, long since, int delay) => since + delay <= now
            ? null
            : $"Conditions.{condition} is {not} met. Need to wait {since + delay - now} more seconds. " +
                $"{moment} time = {since}, Conditions.{condition} = {delay}, now = {now}";
    }
}
