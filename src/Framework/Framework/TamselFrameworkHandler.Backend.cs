/*
 * Holds the handler's backend services and runs their part of the start-up. ConstructBackend must
 * fill the properties before OnEnable or a start-up step uses them. Initialize then calls LogIn,
 * StartAnalyticsAndConfiguration, StartStorageAndAssets and StartMessagesAndCalendar in that
 * order. Apart from orlet_init, the steps here go through TryStep, so a failure is marked and the
 * start-up goes on.
 */
using Orlet;
using TamselGames.Framework.TamselOrlet;
using TamselGames.Framework.TamselOrlet.Privacy;

namespace TamselGames.Framework;

// The backend services and their steps of the start-up.
public sealed partial class TamselFrameworkHandler
{
    private const float ConfigurationSeconds = 10;

    public OrletHandler OrletHandler { get; private set; } = null!;
    public ISessionProvider OrletSessionService { get; private set; } = null!;
    public OrletAnalyticsService OrletAnalyticsService { get; private set; } = null!;
    public IPrivacyService PrivacyService { get; private set; } = null!;
    public OrletAppConfiguration OrletAppConfiguration { get; private set; } = null!;
    public OrletAssetsService OrletAssetsService { get; private set; } = null!;
    public OrletPlayerCommService OrletPlayerCommService { get; private set; } = null!;
    public OrletLiveOpsCalendar OrletLiveOpsCalendar { get; private set; } = null!;
    public OrletStorageService OrletStorageService { get; private set; } = null!;

    /// <summary>
    /// The argument is there to fit the event; the hash is read from the service itself.
    /// </summary>
    public void HandleConfigSet(Dictionary<string, object> configs) =>
        AnalyticsService.SetUserProperty("app_config_hash", OrletAppConfiguration.ConfigHash);

    /// <summary>
    /// The method itself is subscribed, not a lambda, so that OnDisable can remove it; otherwise
    /// each new enabling would add one more update.
    /// </summary>
    protected override void OnEnable() => OrletAppConfiguration.OnConfigSet += HandleConfigSet;

    protected override void OnDisable() => OrletAppConfiguration.OnConfigSet -= HandleConfigSet;

    private void ConstructBackend()
    {
        OrletHandler = Own<OrletHandler>();
        OrletSessionService = Own<ISessionProvider>();
        OrletAnalyticsService = Own<OrletAnalyticsService>();
        PrivacyService = Container.Resolve<IPrivacyService>();
        OrletAppConfiguration = Own<OrletAppConfiguration>();
        OrletAssetsService = Own<OrletAssetsService>();
        OrletPlayerCommService = Own<OrletPlayerCommService>();
        OrletLiveOpsCalendar = Own<OrletLiveOpsCalendar>();
        OrletStorageService = Own<OrletStorageService>();
    }

    private Task LogIn()
    {
        Step("orlet_init", OrletHandler.Init);
        return TryStep("orlet_session", () =>
        {
            // The task of Init is taken before the login starts, and it alone is awaited, for at
            // most 5 seconds. After that the start-up goes on without waiting for a session.
            var firstAttempt = OrletSessionService.Init();
            OrletSessionService.StartLogin();
            return firstAttempt.Timeout(StepSeconds);
        });
    }

    /// <summary>
    /// Analytics comes first, because the backend picks the configuration by the user properties that it holds.
    /// </summary>
    private async Task StartAnalyticsAndConfiguration()
    {
        await TryStep("orlet_analytics", OrletAnalyticsService.Init);
        if (!FrameworkSettings.HasOrletConfiguration)
            return;

        // A failure, or a wait of more than 10 seconds, is marked as failed and also reported as a
        // crash. When the setting is off, the step is left out and gets no mark.
        await TryStep(
            "orlet_appconfiguration",
            () => OrletAppConfiguration.Init().Timeout(ConfigurationSeconds),
            e => AnalyticsService.TrackCrash(new InvalidOperationException($"Orlet AppConfiguration Timeout or Exception. {e}")));
    }

    /// <summary>Both wait for a login that may never come, so the start-up does not wait for them.</summary>
    private async Task StartStorageAndAssets()
    {
        // Done means here only that Init has begun: a failure after its first wait no longer
        // reaches TryStep.
        await TryStep("orlet_storage", () => OrletStorageService.Init().Forget());
        await TryStep("orlet_assets", () => OrletAssetsService.Init().Forget());
    }

    private async Task StartMessagesAndCalendar()
    {
        List<Task> together = [];
        // Both tasks start before either is awaited, so their limits overlap: the longest wait is
        // about 5 seconds, not 10. A timeout shows as a failure of orlet_common_await, not of this
        // step.
        await TryStep("orlet_player_comm", () => together.Add(OrletPlayerCommService.Init().Timeout(StepSeconds)));
        if (FrameworkSettings.HasOrletLiveOpsCalendar)
            await TryStep("orlet_event_calendar", () => together.Add(OrletLiveOpsCalendar.Init().Timeout(StepSeconds)));

        // An Init that threw at once has added no task; an empty list completes immediately.
        await TryStep("orlet_common_await", () => Task.WhenAll(together));
    }
}
