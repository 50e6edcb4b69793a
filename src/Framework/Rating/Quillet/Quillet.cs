/*
 * Shows the rate prompt and keeps the launch and answer record that decides when it is due. Init
 * comes first each launch: it counts the session and stores the conditions and default wording
 * that Show depends on. Show and ForceShow both go through Review, which asks the store for its
 * review flow and falls back to QuilletForceShow when the launch of that flow fails. Fallback
 * alerts wait in one queue, and their buttons write the answer into Statistics. Changes made
 * through these methods are saved at once through QuilletStatisticsFile.
 */
using Platform;
using Platform.Browser;
using Platform.Dialogs;
using Platform.Review;
using TamselGames.Framework.Common.Utils;

namespace Fenwright;

/// <summary>The rate prompt: the store's in-app review, with an alert of its own as the fallback.</summary>
public sealed partial class Quillet
{
    /// <summary>
    /// Stored times count from 08:00 UTC on 1 January 1970, so 08:01:30 that day is 90. Moving this
    /// point would shift the meaning of the times already on disk.
    /// </summary>
    private static readonly DateTimeOffset Epoch = DateTimeOffset.UnixEpoch.AddHours(8);

    /// <summary>The statistics keep their times in 32 bits.</summary>
    private static readonly (DateTimeOffset Earliest, DateTimeOffset Latest) Held =
        (Epoch.AddSeconds(int.MinValue), Epoch.AddSeconds(int.MaxValue));

    private static Quillet? instance;

    /// <summary>
    /// The head is the alert on screen and stays queued until it closes; those behind it wait.
    /// </summary>
    private readonly Queue<Dialog> alerts = [];

    /// <summary>
    /// After a host reset the next use of Instance builds a new object, which reads the statistics
    /// file again.
    /// </summary>
    static Quillet() => HostState.OnReset(() => instance = null);

    private Quillet() => Statistics = QuilletStatisticsFile.Read();

    public static Quillet Instance => instance ??= new Quillet();

    public bool DebugMode { get; set; }
    public string? RateUrl { get; set; }
    public QuilletConditions? Conditions { get; set; }
    public QuilletSettings? Settings { get; set; }
    public QuilletStatistics Statistics { get; private set; }
    public QuilletTextSettings? DefaultTextSettings { get; set; }

    /// <summary>When set, it shows the fallback alert in place of the platform.</summary>
    public IAlertAdapter? AlertAdapter { get; set; }

    /// <summary>The prompt's clock, in whole seconds.</summary>
    public static int Time()
    {
        // The range passed here is the one whose seconds fit an int, which the cast below relies
        // on. Floor rounds down on both sides of Epoch: 90.7 gives 90, and -0.5 gives -1.
        var now = StoredTime.Within(Engine.Time.Clock.GetUtcNow(), Held.Earliest, Held.Latest, "rating statistics");
        return (int)Math.Floor((now - Epoch).TotalSeconds);
    }

    public static string GetStoreUrl(string iosStoreId, string androidBundleId) =>
        StorePages.Of(iosStoreId, androidBundleId).Value!;

    /// <summary>Counts a launch. A new version of the application starts with a clean record.</summary>
    public void Init(string rateUrl, QuilletConditions? conditions, QuilletTextSettings? texts, QuilletSettings? settings)
    {
        // The blank record has AppInstallAt at 0, so the lines below take this launch as the
        // install time and bring SessionsCount to 1.
        if (Statistics.ApplicationVersion != Application.Version)
            Statistics = new QuilletStatistics { ApplicationVersion = Application.Version };

        Statistics.AppLaunchAt = Time();
        if (Statistics.AppInstallAt <= 0)
            Statistics.AppInstallAt = Statistics.AppLaunchAt;
        Statistics.SessionsCount++;

        (RateUrl, Conditions, DefaultTextSettings, Settings) = (rateUrl, conditions ?? new(), texts, settings ?? new());
        SaveStatistics();
    }

    /// <summary>Shows the prompt when its conditions are met, and answers whether they were.</summary>
    public bool Show(QuilletTextSettings? texts = null)
    {
        // Wording is looked up first, so without any the conditions are not checked.
        if (TextsOrDefault(texts) is not { } wording || !CheckConditionsAreMet())
            return false;

        // The time is saved before the review starts, so it stands even if the store flow then
        // fails. Likewise, true means that the prompt was started, not that the player saw it.
        Statistics.DialogShownAt = Time();
        SaveStatistics();
        Review(wording).Forget();
        return true;
    }

    /// <summary>Shows the prompt whatever the conditions, and leaves the statistics alone.</summary>
    public void ForceShow(QuilletTextSettings? texts = null)
    {
        if (TextsOrDefault(texts) is { } wording)
            Review(wording).Forget();
    }

    /// <summary>Shows the fallback alert, after any that is still open.</summary>
    public void QuilletForceShow(QuilletTextSettings texts)
    {
        // An adapter receives only the texts: the queue and the button actions below play no part.
        if (AlertAdapter is not null)
        {
            AlertAdapter.Show(texts);
            return;
        }

        // The postpone button has no action of its own, so it writes nothing to the statistics.
        List<DialogButton> buttons =
            [new(texts.RateButtonTitle, GoToRateUrl), new(texts.PostponeButtonTitle, Role: ButtonRole.Neutral) { IsCancel = true }];
        if (texts.RejectButtonTitle is not null)
            buttons.Add(new(texts.RejectButtonTitle, Reject, ButtonRole.Negative));

        var alert = new Dialog(texts.Title, texts.Message, buttons);
        alert.Closed += ShowNextAlert;
        alerts.Enqueue(alert);
        // A count of 1 means that no other alert was open. A second one makes it 2 and is shown by
        // ShowNextAlert when the first closes.
        if (alerts.Count == 1)
            SystemDialogs.Show(alert);
    }

    public void GoToRateUrl()
    {
        Statistics.DialogIsRated = true;
        SaveStatistics();
        Links.Open(RateUrl);
    }

    public void IncrementCustomCounter(int count = 1)
    {
        Statistics.CustomEventCount += count;
        SaveStatistics();
    }

    public void ClearStatistics()
    {
        Statistics = new QuilletStatistics();
        SaveStatistics();
    }

    public bool SaveStatistics() => QuilletStatisticsFile.Write(Statistics);

    private async Task Review(QuilletTextSettings texts)
    {
        var store = Facilities.GetOrProvide<IStoreReview>(static () => new LocalStoreReview());
        // An error here ends the attempt with a log line; only an error from the launch leads to
        // the fallback alert.
        if (await store.RequestReviewFlow() is var requested and not ReviewError.NoError)
        {
            Log.Error($"RatingServiceError: {requested}");
        }
        else if (await store.LaunchReviewFlow() is var launched and not ReviewError.NoError)
        {
            Log.Error($"QuilletNative: {launched}");
            QuilletForceShow(texts);
        }
    }

    private void Reject()
    {
        Statistics.DialogIsRejected = true;
        SaveStatistics();
    }

    private void ShowNextAlert()
    {
        // The closed alert must leave the queue before the peek, or it would be shown again.
        alerts.Dequeue();
        if (alerts.TryPeek(out var next))
            SystemDialogs.Show(next);
    }

    private QuilletTextSettings? TextsOrDefault(QuilletTextSettings? texts)
    {
        texts ??= DefaultTextSettings;
        if (texts is null)
        {
            DebugLog("Can't show a dialog because dialog strings are not configured. " +
                "Please drag Fenwright/Resources/Quillet/QuilletPrefab to your scene or set DefaultTextSettings manually.");
        }

        return texts;
    }

    private void DebugLog(string text)
    {
        if (DebugMode)
            Log.Info($"Quillet: {text}");
    }
}
