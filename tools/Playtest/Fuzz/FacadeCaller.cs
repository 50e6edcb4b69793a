/*
 * Exercises the framework's backend services after the best pilot has won its level and before the
 * run compares the stored progress. One entry point goes through storage, assets, messages and
 * calendars in turn, fetching before it reads what was fetched. Results are discarded, since
 * reading them is the test: a value that cannot be read throws, and the case fails.
 */
using Orlet;
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.Framework;

namespace Playtest.Fuzz;

/// <summary>
/// Uses the backend services that no screen of the game calls, as code that calls the framework would: it stores and reads a
/// value, downloads the assets, reads, claims and answers the messages and walks the calendars. Whatever the backend answered,
/// no exception may reach it.
/// </summary>
internal static class FacadeCaller
{
    private const string StorageKey = "fuzz.best";
    private const int BrowserFrames = 30;

    public static void CallEverything(GameDriver game)
    {
        try
        {
            UseStorage(game);
            game.Host.Await(TamselFramework.LoadAllAssets());
            foreach (var name in TamselFramework.GetAssetNames())
                _ = TamselFramework.GetAssetPath(name);

            ReadMessages(game);
            game.Host.Await(TamselFramework.FetchCalendar());
            WalkCalendars();
        }
        catch (Exception fault) when (fault is not (AggregateException or TimeoutException))
        {
            // Wrapped so that the case's failure names a caller of the framework. The two types
            // let through have descriptions of their own, and a timeout may also mean that the
            // update popup is open.
            throw new CallerException(fault);
        }
    }

    private static void UseStorage(GameDriver game)
    {
        game.Host.Await(TamselFramework.Set(StorageKey, new Best("Leo", 7), null));
        _ = game.Host.Await(TamselFramework.Get<Best>(StorageKey)).Payload?.Sign.Length;
        // A player without an entry counts as null, which Sum skips.
        if (TamselFramework.GetOrletAccountId() is { } me)
            _ = game.Host.Await(TamselFramework.Get<Best>([me], StorageKey)).Payload?.Values.Sum(best => best?.Level);
    }

    private static void ReadMessages(GameDriver game)
    {
        game.Host.Await(TamselFramework.FetchFeeds());
        game.Host.Await(TamselFramework.SyncPlayerComm());
        // Feeds and direct messages may be null, which counts as none.
        var feeds = TamselFramework.GetFeedNames() ?? [];
        List<PlayerComm.Message> messages =
        [
            .. TamselFramework.GetDirectMessages() ?? [],
            .. feeds.SelectMany(feed => TamselFramework.GetFeedMessages(feed) ?? []),
        ];
        _ = TamselFramework.HasNewMessage();
        foreach (var message in messages)
        {
            // Touches the name and type of each element, so a null name fails here.
            _ = message.Content.Sum(element => element.Name.Length + element.Type.ToString().Length);
            game.Host.Await(TamselFramework.ReportMessageViewEvent(message));
            game.Host.Await(TamselFramework.MarkMessageAsRead(message));
            if (TamselFramework.HasContainsSurvey(message))
            {
                TamselFramework.ShowSurvey(message, null, null, null);
                // Gives the survey's dialog frames to open before it is closed, and the game
                // frames to take in the closing before the reward is claimed.
                game.Wait(BrowserFrames);
                SystemDialogs.Current?.Close();
                game.Wait(BrowserFrames);
            }

            game.Host.Await(TamselFramework.ClaimMessageReward(message));
        }
    }

    private static void WalkCalendars()
    {
        foreach (var (id, calendar) in TamselFramework.GetCalendars())
        {
            _ = id.Length + (calendar.calendarName?.Length ?? 0);
            // A missing id or config counts as length 0, but a missing list of events throws.
            foreach (var item in calendar.events)
                _ = item.endDateSec - item.startDateSec + (item.id?.Length ?? 0) + (item.config?.ToJsonString().Length ?? 0);
        }
    }

    private sealed record Best(string Sign, int Level);
}

/// <summary>An exception reached code that called a service of the framework.</summary>
internal sealed class CallerException(Exception cause)
    : Exception($"an exception reached a caller of the framework: {cause.GetType().Name}: {cause.Message}", cause);
