/*
 * Takes the handler from its first step to a game that may play. StartUp awaits Initialize, which
 * brings up the services in a fixed order, then has the facade relay their events and sets
 * IsInitialized. A failure in Step ends the sequence, while TryStep marks it and goes on. A
 * restart cancels Lifetime, which Report and the asynchronous steps check, so a replaced handler
 * stops and StartUp returns without touching the facade.
 */
using Platform.Device;
using TamselGames.Framework.Analytics;
using TamselGames.Framework.Common;
using TamselGames.Framework.Popups;

namespace TamselGames.Framework;

// The start-up sequence. Each step is marked in analytics as started, done or failed.
public sealed partial class TamselFrameworkHandler
{
    private const int Started = 0;
    private const int Done = 1;
    private const int Failed = 2;
    /// <summary>
    /// Step and TryStep do not apply this limit themselves: the work handed to them must call
    /// Timeout.
    /// </summary>
    private const float StepSeconds = 5;
    private const float GameLoadSeconds = 30;

    /// <summary>The start-up has stopped at the update popup.</summary>
    internal bool IsOutdated { get; private set; }

    /// <summary>Whether the player has not refused to be tracked.</summary>
    private bool IsTrackingAllowed => PrivacyService.GetTrackingStatus()
        is Orlet.TrackingAuthorization.Status.NotDetermined or Orlet.TrackingAuthorization.Status.Authorized;

    public async Task Initialize()
    {
        // StartUp sets IsInitialized only after this method has returned, so the check covers
        // calls made after a finished start-up.
        if (IsInitialized)
            return;

        Report(0.3f);
        GameAnalyticsWrapper.PrepareGameAnalytics(FrameworkSettings);
        Step("deeplink_init", DeepLinkService.Init);

        Report(0.4f);
        await LogIn();
        InitializeTamselAnalytics();
        await StartAnalyticsAndConfiguration();
        await Step("orlet_privacy", PrivacyService.InitializeAsync);
        FirebaseCrashlyticsWrapper.InitKeys(consent: true);
        FirebaseCrashlyticsWrapper.SetCustomKey("TamselFrameworkAppVersion", Application.Version);
        await StartStorageAndAssets();

        Report(0.5f);
        await TryStep("firebase_app_init", () => FirebaseAppWrapper.Init().Timeout(StepSeconds));

        Report(0.6f);
        await StartMessagesAndCalendar();

        Report(0.7f);
        // In any other scene the && skips the version check, and the start-up runs to its end.
        IsOutdated = Scenes.Active.Name == FrameworkRoot.MainSceneName && !IsVersionUpToDate();
        if (IsOutdated)
        {
            Mark("update_popup", Started);
            PopupHandler.Show<UpdatePopup>();
            return;
        }

        // The install must come before the consent: while AdsService is null, the consent call is
        // skipped and InitAds has nothing to do. The ads' own Init is not awaited, so a full
        // loading bar does not mean that ads are ready.
        Step("ads_service_install", InstallAdService);
        SetAdServiceConsent();
        TamselFrameworkData.SessionCount++;
        AnalyticsService.SetCurrentScene("Loading");

        Report(0.8f);
        Report(0.9f);
        Mark("rating_service_init", Started);
        RatingService.Initialize();
        Mark("notification_service_init", Started);
        NotificationService.Initialize().Forget();

        Report(1);
        // Comes last, so a step that throws, or the stop at the update popup, leaves the player
        // counted as new.
        TamselFrameworkData.Save();
    }

    private async Task StartUp()
    {
        var started = Time.UnscaledNow;
        try
        {
            await Initialize();
        }
        catch (Exception) when (Lifetime.IsCancellationRequested)
        {
            // A restart has replaced this handler, and the facade now belongs to its successor.
            return;
        }
        catch (Exception e)
        {
            // The game still starts, with whatever services exist: otherwise the loading screen would wait for ever.
            Log.Error($"[TamselFramework] TamselFramework Init Exception.\n {e}");
            AnalyticsService.TrackCrash(new InvalidOperationException($"TamselFramework Init Exception. {e}"));
        }

        // Also reached after a failed Initialize. The relays are set up before IsInitialized turns
        // true, so a game that waits for IsReady misses no relay.
        TamselFramework.Init();
        TamselLog.Log(TamselFramework.TAG, FormattableString.Invariant($"The start-up took {Time.UnscaledNow - started:0.0} s."));
        // Only the update popup keeps this false. After an exception it is still true, so IsReady
        // does not promise that AdsService exists.
        IsInitialized = !IsOutdated;
        if (IsInitialized)
            CheckGameLoadProcess().Forget();
    }

    private async Task CheckGameLoadProcess()
    {
        // The 30 seconds count from the end of the start-up; Lifetime ends the wait when a restart
        // replaces the handler.
        await Tasks.Delay(GameLoadSeconds, Lifetime);
        if (!_gameLoadCompleted)
            Log.Error("[TamselFramework] The game must call TamselFramework.GameLoadCompleted() when it has loaded.");
    }

    private void InitializeTamselAnalytics()
    {
        // Read once, so that the value set on the handset and the one in the log agree.
        var isTrackingAllowed = IsTrackingAllowed;
        Step("analytics_init", () =>
        {
            AnalyticsService.Init(consent: true, isAdvertiserTrackingEnabled: true);
            Handset.Current.AdvertiserTracking = new AdvertiserTracking(isTrackingAllowed, DataProcessingOptions: []);
            TamselLog.Log(TamselFramework.TAG, $"Advertiser tracking enabled: {isTrackingAllowed}");
        });
    }

    /// <summary>Moves the loading bar. A handler that a restart has replaced stops here.</summary>
    private void Report(float progress)
    {
        Lifetime.ThrowIfCancellationRequested();
        progressReport.Report(progress);
    }

    private void Mark(string step, int status) => AnalyticsService.TrackLogProgress(step, status);

    /// <summary>A step whose failure ends the sequence.</summary>
    private void Step(string name, Action work)
    {
        // If the work throws, this mark stays without a Done, which shows in analytics where the
        // sequence ended.
        Mark(name, Started);
        work();
        Mark(name, Done);
    }

    /// <inheritdoc cref="Step(string, Action)"/>
    private async Task Step(string name, Func<Task> work)
    {
        Mark(name, Started);
        await work();
        // A restart may have come during the wait; the old handler must then neither mark the step
        // as done nor go on to the next.
        Lifetime.ThrowIfCancellationRequested();
        Mark(name, Done);
    }

    /// <summary>A step whose failure is marked, and then passed over.</summary>
    private async Task TryStep(string name, Func<Task> work, Action<Exception>? onFailure = null)
    {
        try
        {
            await Step(name, work);
        }
        catch (Exception e)
        {
            // A cancelled handler throws again here, so a restart is not recorded as a failed
            // step.
            Lifetime.ThrowIfCancellationRequested();
            TamselLog.LogW(TamselFramework.TAG, $"The start-up step {name} failed: {e.Message}");
            Mark(name, Failed);
            // Runs outside the try, so an exception from onFailure itself would end the sequence.
            onFailure?.Invoke(e);
        }
    }

    /// <inheritdoc cref="TryStep(string, Func{Task}, Action{Exception})"/>
    private Task TryStep(string name, Action work) => TryStep(name, () =>
    {
        // An exception from the work surfaces through the awaited Step, so it is marked like that
        // of an asynchronous step.
        work();
        return Task.CompletedTask;
    });
}
