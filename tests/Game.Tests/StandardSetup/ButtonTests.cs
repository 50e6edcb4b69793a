/*
 * Taps buttons through the simulated touch input and checks what they sound like, show and
 * trigger. OnScreen prepares a canvas, a sound service and one short clip for each known sound
 * name, and SoundsOfTap reads from those components which sounds a tap set off. Tests of moving
 * parts then run the host to let slides, countdowns and fades play out.
 */
using Engine.Audio;
using Engine.UI;
using Platform.Haptics;
using TamselGames;
using TamselGames.Buttons;
using TamselGames.Components;
using TamselGames.DataSystem;
using TamselGames.SoundSystem;
using static Game.Tests.StandardSetup.Widgets;

namespace Game.Tests.StandardSetup;

public sealed class ButtonTests
{
    [Theory]
    [InlineData(true, "ButtonTap", HapticPreset.Selection, 1)]
    [InlineData(false, "ButtonInactive", HapticPreset.Warning, 0)]
    public void A_tap_is_heard_and_felt_but_acts_only_on_an_interactable_button(
        bool isInteractable, string sound, HapticPreset pulse, int expectedClicks)
    {
        using var host = new TestHost();
        var clicks = 0;
        var button = OnScreen(new DefaultButton { OnPointerClickEvent = () => clicks++ });
        button.SetInteractable(isInteractable);

        // The names come in the order in which the scene search finds the components, which need
        // not be the order of playing.
        Assert.Equal(["ButtonDown", "ButtonUp", sound], SoundsOfTap(host, button));
        Assert.Equal([pulse], Haptic.Device.Played);
        // The callback and the log entry go together: a refused tap still sounds and vibrates, but
        // leaves both counts at zero.
        Assert.Equal((expectedClicks, expectedClicks), (clicks, host.CountLogged("Button clicked: DefaultButton")));
    }

    [Fact]
    public void A_plain_toggle_sounds_its_old_state_and_shows_its_new_one()
    {
        using var host = new TestHost();
        var toggle = OnScreen(new DefaultToggleButton { useText = true, buttonText = Make(new Label()) });

        // The toggle starts off, so the tap plays "ButtonDisabled" while the state turns to on.
        // Contains is enough here because the press and release sounds may be in the list too.
        Assert.Contains("ButtonDisabled", SoundsOfTap(host, toggle));
        Assert.Equal((true, "ON"), (toggle.ToggleState, toggle.buttonText!.Text));
    }

    [Fact]
    public void The_sound_switch_goes_off_in_silence_and_on_with_a_sound_while_its_ball_slides()
    {
        using var host = new TestHost();
        var toggle = OnScreen(new ToggleSoundButton());
        var look = toggle.Owner.Add(new CustomToggleButtonBehaviour
        {
            ball = Rect(toggle),
            background = Make(new Image()),
            ballOnPosition = Rect(toggle),
            ballOffPosition = Rect(toggle),
        });
        look.ballOnPosition.LocalPosition = new Vector3(30, 0, 0);
        // One step lets the behaviour put the ball at its starting place, x = 30 for on; the off
        // position stays at x = 0.
        host.Step();
        Assert.Equal(30, look.ball.LocalPosition.X);

        // Sounds are read after the whole tap, when the switch is already off, so even the press
        // is silent. On the next tap, press and release still fall in the silent time and only
        // "ButtonEnabled" is heard.
        Assert.Empty(SoundsOfTap(host, toggle));
        Assert.Equal((false, 0f), (toggle.ToggleState, look.ball.LocalPosition.X));
        Assert.Equal(["ButtonEnabled"], SoundsOfTap(host, toggle));
        Assert.Equal((true, 30f), (toggle.ToggleState, look.ball.LocalPosition.X));
    }

    [Fact]
    public void The_settings_strip_stays_open_for_its_full_time_after_a_quick_reopening()
    {
        using var host = new TestHost();
        var strip = OnScreen(new ToggleSettingsButton { iconTransform = Rect(), parentTransform = Rect() });
        // The taps open, close and reopen the strip one second apart. The first opening lies two
        // seconds before the last, so its countdown, if it were still running, would close the
        // strip before the check at 4.8 seconds.
        for (var tap = 0; tap < 3; tap++)
        {
            host.Run(1);
            host.Touch.Tap(strip);
        }

        host.Run(4.8f);
        Assert.Equal(strip.maxSize, strip.parentTransform.SizeDelta);
        host.Run(0.6f);
        Assert.Equal((false, strip.minSize), (strip.ToggleState, strip.parentTransform.SizeDelta));
    }

    [Fact]
    public void A_button_can_be_copied_although_its_state_lives_in_another_component()
    {
        using var host = new TestHost();
        var original = Tappable(new DefaultButton { description = "Play" });
        original.IsInteractable = false;

        // The target object already has its own Button, and the copy must pass the interactable
        // flag on to that one.
        var copy = Make(new Button()).Owner.CopyComponent(original);

        Assert.Equal(("Play", false), (copy.Description, copy.Button.Interactable));
    }

    [Fact]
    public void Every_tap_on_the_store_floats_a_notice_that_fades_and_goes()
    {
        using var host = new TestHost();
        var data = host.Add(new DataService());
        var store = host.Add(new StoreButtonHandler
        {
            comingSoonPlaceHolder = Rect(),
            comingSoonPrefab = Template.Of(() =>
            {
                // The label starts invisible, so the full alpha seen later must come from the
                // handler's own fade-in.
                var text = Make(new Label { Alpha = 0 });
                return text.Owner.Add(new ComingSoonHandler { rectTransform = text.RectTransform, comingSoonText = text });
            }),
        });

        // A notice stays whole long enough to be read, and is gone when the next one is.
        store.OnStoreButtonTap();
        host.Run(1.5f);
        Assert.Equal(1, Scenes.Find<ComingSoonHandler>()!.comingSoonText.Alpha);
        host.Run(1);
        store.OnStoreButtonTap();
        // The first notice is now 2.8 seconds old and the second 0.3, so rounding gives 0 for the
        // one nearly gone and 1 for the one nearly whole.
        host.Run(0.3f);
        Assert.Equal([0, 1], Scenes.FindAll<ComingSoonHandler>().Select(notice => MathF.Round(notice.comingSoonText.Alpha)));

        host.Run(3);
        Assert.Empty(store.comingSoonPlaceHolder.Children);
        Assert.True(data.IsStoreButtonClicked);
    }

    private static T OnScreen<T>(T button) where T : BaseButton
    {
        Make(new SoundService());
        // Half a second of silence is long enough to be caught playing after a tap and short
        // enough to end within the one second that SoundsOfTap waits.
        foreach (var name in SoundComponent.GetSoundNames().Values)
            Make(new SoundComponent { soundName = name, clips = [AudioClip.Silence(0.5f)] });
        return Tappable(button, Make(new Canvas()));
    }

    /// <summary>What is sounding right after a tap; then waits until all is still.</summary>
    private static List<string> SoundsOfTap(TestHost host, BaseButton button)
    {
        host.Touch.Tap(button);
        // The playing components must be collected before the host runs on, as their clips have
        // ended by then.
        var sounding = Scenes.FindAll<SoundComponent>().FindAll(sound => sound.AudioSource.IsPlaying);
        host.Run(1);
        return [.. sounding.Select(sound => sound.SoundName)];
    }
}
