/*
 * Checks services by driving frames on a simulated host and then reading back their effects on
 * cameras, haptics, quality level and stored values. Each test builds its own TestHost, or a whole
 * Stage where game states are involved, and disposes it on leaving. Services are reached through
 * static entry points such as Tamsel, SaveService and Quality, so a test writes the values it
 * depends on before it adds the service that reads them.
 */
using Engine.Cameras;
using Engine.Rendering;
using Platform.Haptics;
using TamselGames;
using TamselGames.CameraSystem;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.SaveSystem;
using TamselGames.Services;

namespace Game.Tests.StandardSetup;

public sealed class ServiceTests
{
    [Fact]
    public void A_service_is_initialised_once_by_whichever_comes_first_of_its_use_and_its_creation()
    {
        using var host = new TestHost();
        var (first, second) = (new Counted(), new Counted());
        // Inside the load callback an added service is not registered yet, so the GetService call
        // is what registers and initialises the first one. The second then meets a taken slot: it
        // is still initialised once, but the message is logged and lookups keep returning the
        // first.
        host.Load(() =>
        {
            host.Add(first);
            Assert.False(Tamsel.HasService<Counted>());
            Assert.Same(first, Tamsel.GetService<Counted>());
            host.Add(second);
        });

        Assert.Equal((1, 1), (first.Initialisations, second.Initialisations));
        Assert.Same(first, Tamsel.GetService<Counted>());
        Assert.Equal(1, host.CountLogged("service is already registered."));

        first.Owner.DestroyNow();
        second.Owner.DestroyNow();
        Assert.Null(Tamsel.GetService<Counted>());
        Assert.Equal(1, host.CountLogged($"There is no service like : {typeof(Counted).FullName}"));
    }

    [Fact]
    public void Player_data_is_saved_under_its_own_keys_and_the_haptics_follow_their_switch()
    {
        using var host = new TestHost();
        var data = host.Add(new DataService());
        data.SelectedZodiac = "Leo";
        data.SetDailyHoroscope("Leo", false);
        Haptic.Play(HapticPreset.Warning);
        data.IsHapticEnabled = false;

        Assert.False(Haptic.Device.IsPlaying);
        Assert.Equal("Leo", SaveService.Get("Tamsel.DataService.SelectedZodiac", ""));
        Assert.True(SaveService.Get("Tamsel.DataService.IsZodiacSelected", false));
        Assert.False(SaveService.Get("Tamsel.DataService.DailyHoroscopeState.Leo", true));
        // The lookup is case-sensitive: "Leo" was stored as false, while "leo" has no entry of its
        // own and yields true.
        Assert.True(data.GetDailyHoroscopeState("leo"));

        data.Owner.DestroyNow();
        // Switched back on by hand, so that the false read below can only come from the new
        // service applying the stored setting.
        Haptic.Enabled = true;
        host.Add(new DataService());
        Assert.False(Haptic.Enabled);
    }

    [Fact]
    public void The_score_stops_at_zero_and_keeps_its_best()
    {
        using var host = new TestHost();
        var score = host.Add(new ScoreService());
        score.Add(4);
        score.Add(-10);

        // Adding 4 gives 4, and adding -10 would give -6 but is held at 0; the previous and best
        // scores both stay at 4.
        Assert.Equal((0d, 4d, 0d, 4d), (score.CurrentScore, score.PreviousScore, score.FinalScore, score.BestScore));
    }

    [Fact]
    public void The_camera_follows_the_states_that_have_one_and_leaves_the_level_its_own_otherwise()
    {
        using var stage = new Stage().Start();
        var cameras = Tamsel.Require<CameraService>();
        var brain = stage.Host.Add(new Camera()).Owner.Add<CameraBrain>();
        var own = stage.Host.Add(new VirtualCamera { Enabled = false });

        stage.Game.StartGame();
        Assert.Same(cameras.GamePlayingVirtualCamera, brain.LiveCamera);
        cameras.SetVirtualCamera(own);
        stage.Game.FailGame();
        // The stage assigns cameras for playing and winning only, so failing and skipping must
        // leave the level's own camera live.
        stage.Game.SkipGame();
        Assert.Same(own, brain.LiveCamera);
        stage.Game.WinGame();
        Assert.Same(cameras.GameWonVirtualCamera, brain.LiveCamera);
    }

    [Fact]
    public void A_punch_fades_out_and_a_new_shake_ends_the_last()
    {
        using var host = new TestHost();
        var cameras = host.Add(new CameraService { noiseSettings = new NoiseProfile(Vector3.One, Vector3.One, 1) });
        var (first, second) = (host.Add(new VirtualCamera()), host.Add(new VirtualCamera()));
        host.Step();

        cameras.Punch(0.5f, first);
        var channel = first.RequireComponent<CameraNoise>();
        host.Step(14);
        Assert.Equal(0.5f, channel.AmplitudeGain, 0.01f);
        // Once the punch is over the profile is cleared and the gain rests at 1, not 0.
        host.Run(0.3f);
        Assert.Equal((null, 1f), (channel.Profile, channel.AmplitudeGain));

        // The rejected settings call must not spoil the service, since both shakes below still
        // have to start.
        Assert.Throws<InvalidOperationException>(() => cameras.SetShakeSettings(2));
        cameras.StartShake(first);
        cameras.StartShake(second);
        Assert.Null(channel.Profile);
        Assert.NotNull(second.RequireComponent<CameraNoise>().Profile);
    }

    [Fact]
    public void A_fast_machine_goes_up_one_level_even_when_the_counter_starts_late()
    {
        using var host = new TestHost();
        // Runs past the ignored opening frames before the service exists, so its counting cannot
        // lean on frame numbers starting at zero.
        host.Step(TamselFramework.Settings.LowFPSFramesToIgnoreAtStart + 100);
        Quality.Level = 1;
        host.Add(new OptimizationService());

        host.Step(1000);

        // Level 1 rises to 2 and no further in 1000 frames; the -1 default would expose a level
        // that was never saved.
        Assert.Equal((2, 2), (Quality.Level, SaveService.Get("Tamsel.OptimizationService.CurrentQualityLevel", -1)));
        Assert.Equal(0, host.CountLogged("decreased"));
    }

    [Fact]
    public void A_slow_machine_steps_down_from_its_saved_level_at_intervals_and_is_not_raised_again()
    {
        using var host = new TestHost();
        SaveService.Set("Tamsel.OptimizationService.CurrentQualityLevel", 3);
        var tuning = host.Add(new OptimizationService());
        List<int> steps = [];

        // At 40 frames per second the saved level 3 drops to 2, 1 and 0 at frames 300, 600 and
        // 900. The remaining 600 frames show that nothing changes below that.
        while (Time.FrameCount < 1500)
        {
            var before = Quality.Level;
            host.RunFrame(1f / 40);
            if (Quality.Level != before)
                steps.Add(Time.FrameCount);
        }

        Assert.Equal([300, 600, 900], steps);
        host.Step(100);
        tuning.IncreaseQualityAtStartIfPossible();
        Assert.Equal(0, tuning.CurrentQualityLevel);
    }

    private sealed class Counted : BaseService<Counted>
    {
        public int Initialisations { get; private set; }

        public override void Initialize() => Initialisations++;
    }
}
