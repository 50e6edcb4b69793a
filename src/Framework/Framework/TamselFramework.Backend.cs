/*
 * Gives the game cloud storage, assets, player messages, the calendar and account details by
 * forwarding to the handler's backend services. A method asks Handler() first; without a handler
 * that logs a warning, and the method gives a neutral answer such as false, null, an empty
 * collection or a completed task. Code that awaits such a task goes on at once. No state is held
 * here, so the same call can succeed later, once a handler exists.
 */
using System.Diagnostics.CodeAnalysis;
using Orlet;
using TamselGames.Framework.TamselOrlet;

namespace TamselGames.Framework;

// The backend: cloud storage, downloadable assets, player messages, the calendar and the player's account.
public static partial class TamselFramework
{
    /// <summary>
    /// An already completed task with the answer false, for requests that could not be passed on.
    /// The caller sees only false; the warning in the log tells that the handler was absent.
    /// </summary>
    private static Task<bool> Declined => Task.FromResult(false);

    public static Task<StoragePayload<T>> Get<T>(string key) => Handler()?.OrletStorageService.Get<T>(key) ?? NoStorage<T>();

    public static Task<StoragePayload<Dictionary<string, T?>>> Get<T>(IEnumerable<string> accountIds, string key) =>
        Handler()?.OrletStorageService.Get<T>(accountIds, key) ?? NoStorage<Dictionary<string, T?>>();

    public static Task<StoragePayload<T>> Set<T>(
        string key,
        T value,
        Storage.DataSetConflictCallback? onConflict,
        Storage.UploadMode uploadMode = Storage.UploadMode.ModeCompressed) =>
        Handler()?.OrletStorageService.Set(key, value, onConflict, uploadMode) ?? NoStorage<T>();

    /// <summary>
    /// Polling this before the handler exists goes through the warning in Handler() at each call;
    /// IsReady answers false in that state without one.
    /// </summary>
    public static bool IsAssetsReady() => Handler()?.OrletAssetsService.IsReady ?? false;

    public static bool IsAssetsMetaDataFetched() => Handler()?.OrletAssetsService.IsMetaDataFetched ?? false;

    public static Task<bool> LoadAssetMetaDatas(
        Assets.LoadMetadataSuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        CancellationToken cancellationToken = default) =>
        Handler()?.OrletAssetsService.LoadMetaData(onSuccess, onError, cancellationToken) ?? Declined;

    /// <summary>
    /// Without a handler none of the callbacks runs, onError included. Only the task's false tells
    /// the caller, so code that must react to that case has to await the result.
    /// </summary>
    public static Task<bool> LoadAssets(
        IEnumerable<string> assets,
        Assets.SuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        Assets.ProgressCallback? onProgress = null,
        CancellationToken cancellationToken = default) =>
        Handler()?.OrletAssetsService.Load(assets, onSuccess, onError, onProgress, cancellationToken) ?? Declined;

    public static Task<bool> LoadAllAssets(
        Assets.SuccessCallback? onSuccess = null,
        Assets.ErrorCallback? onError = null,
        Assets.ProgressCallback? onProgress = null,
        CancellationToken cancellationToken = default) =>
        Handler()?.OrletAssetsService.LoadAll(onSuccess, onError, onProgress, cancellationToken) ?? Declined;

    /// <summary>
    /// Without a handler the caller gets a new empty dictionary, so a loop over it needs no null
    /// check.
    /// </summary>
    public static Dictionary<string, OrletAssetsService.AssetInfo> GetAssetMetaDatas() =>
        Handler()?.OrletAssetsService.GetMetaData() ?? [];

    public static List<string> GetAssetNames() => Handler()?.OrletAssetsService.GetNames() ?? [];

    public static string? GetAssetPath(string assetName) => Handler()?.OrletAssetsService.GetPath(assetName);

    public static bool IsPlayerCommReady() => Handler()?.OrletPlayerCommService.IsReady ?? false;

    public static Task FetchFeeds() => Handler()?.OrletPlayerCommService.FetchFeeds() ?? Task.CompletedTask;

    [Obsolete("This syncs the direct messages too. Use SyncPlayerComm.")]
    public static Task SyncFeeds() => Handler()?.OrletPlayerCommService.SyncFeeds() ?? Task.CompletedTask;

    public static Task SyncPlayerComm() => Handler()?.OrletPlayerCommService.Sync() ?? Task.CompletedTask;

    /// <summary>
    /// Null without a handler, unlike the empty list of GetAssetNames: callers must check before
    /// they loop. The same holds for GetFeedMessages and GetDirectMessages.
    /// </summary>
    public static List<string>? GetFeedNames() => Handler()?.OrletPlayerCommService.GetFeedNames();

    public static PlayerComm.Feed? GetFeed(string feedName) => Handler()?.OrletPlayerCommService.GetFeed(feedName);

    public static IReadOnlyCollection<PlayerComm.FeedMessage>? GetFeedMessages(string feedName) =>
        Handler()?.OrletPlayerCommService.GetFeedMessages(feedName);

    public static IReadOnlyCollection<PlayerComm.DirectMessage>? GetDirectMessages() =>
        Handler()?.OrletPlayerCommService.GetDirectMessages();

    public static bool HasNewMessage() => Handler()?.OrletPlayerCommService.HasNewMessage() ?? false;

    public static Task<bool> MarkMessageAsRead(PlayerComm.Message message) =>
        Handler()?.OrletPlayerCommService.MarkMessageAsRead(message) ?? Declined;

    public static Task<bool> ClaimMessageReward(PlayerComm.Message message) =>
        Handler()?.OrletPlayerCommService.ClaimMessageReward(message) ?? Declined;

    public static Task<bool> ReportMessageViewEvent(PlayerComm.Message message) =>
        Handler()?.OrletPlayerCommService.ReportViewEvent(message) ?? Declined;

    /// <summary>
    /// Without a handler no survey is shown and none of the three actions is called, so a game must
    /// not wait for onClose alone.
    /// </summary>
    public static void ShowSurvey(
        PlayerComm.Message message, Action? onOpen = null, Action? onClose = null, Action? onComplete = null) =>
        Handler()?.OrletPlayerCommService.ShowSurvey(message, onOpen, onClose, onComplete);

    public static bool HasContainsSurvey(PlayerComm.Message message) =>
        Handler()?.OrletPlayerCommService.HasContainsSurvey(message) ?? false;

    public static Task<bool> FetchCalendar(string? calendarId = null, CancellationToken cancellationToken = default) =>
        Handler()?.OrletLiveOpsCalendar.FetchCalendar(calendarId, cancellationToken) ?? Declined;

    public static Dictionary<string, CalendarData> GetCalendars() => Handler()?.OrletLiveOpsCalendar.Calendars ?? [];

    public static bool TryGetCalendarById(string calendarId, [MaybeNullWhen(false)] out CalendarData calendarData)
    {
        // The out parameter needs a value first: without a handler the right side of the && is
        // skipped, and nothing else would assign it. The caller then gets false and null.
        calendarData = null;
        return Handler() is { } handler && handler.OrletLiveOpsCalendar.TryGetCalendarById(calendarId, out calendarData);
    }

    public static ISessionAdapter? GetCurrentSession() => Handler()?.OrletSessionService.Get();

    /// <summary>
    /// Goes through GetCurrentSession, so the warning for a missing handler names that method and
    /// not this one. Null can mean no handler or no session.
    /// </summary>
    public static IPlayerAdapter? GetCurrentPlayer() => GetCurrentSession()?.GetCurrentPlayer();

    public static string? GetOrletAccountId() => Handler()?.OrletSessionService.GetOrletAccountId();

    public static bool IsPlayerBanned() => Handler()?.OrletSessionService.IsPlayerBanned ?? false;

    /// <summary>
    /// Without a handler the answer is the earliest possible date, which lies in the past, so a
    /// comparison with the present gives "not banned", in step with IsPlayerBanned.
    /// </summary>
    public static DateTimeOffset GetBannedUntil() => Handler()?.OrletSessionService.GetBannedUntil() ?? DateTimeOffset.MinValue;

    /// <summary>
    /// Reports a missing handler as ErrorNetworkFailure in a completed task and does not throw, so
    /// callers of Get and Set can treat it like a lost connection. T is the payload's type: for the
    /// lookup over several accounts it is the whole dictionary.
    /// </summary>
    private static Task<StoragePayload<T>> NoStorage<T>() =>
        Task.FromResult(new StoragePayload<T>(Storage.ErrorCode.ErrorNetworkFailure));
}
