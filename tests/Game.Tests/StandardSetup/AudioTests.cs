/*
 * Exercises the sound and music services with silent clips, on a bare host or on a full stage with
 * scenes. The tests advance time by running the host, so each wait has to outlast the fade or clip
 * before it. Playback is judged by the audio source of a component, and for music also by the
 * service's list of active tracks.
 */
using Engine.Audio;
using TamselGames;
using TamselGames.MusicSystem;
using TamselGames.SoundSystem;

namespace Game.Tests.StandardSetup;

public sealed class AudioTests
{
    /// <summary>
    /// Looked up again on each access, because a reload of the game scene can put another service
    /// in place.
    /// </summary>
    private static MusicService Music => Tamsel.Require<MusicService>();

    [Fact]
    public void Sounds_are_found_by_their_trimmed_name_and_silenced_by_the_switch()
    {
        using var host = new TestHost();
        var sounds = host.Add(new SoundService());
        var hum = host.Add(new SoundComponent { soundName = " Hum ", loop = true, clips = [AudioClip.Silence(1)] });

        // Names lose their outer blanks but keep their case, so "hum" misses " Hum " and "Hum"
        // finds it.
        sounds.Play("hum");
        Assert.Equal(["Can't find sound: hum"], host.Complaints);
        sounds.Play("Hum");
        Assert.True(hum.AudioSource.IsPlaying);

        // Switching back on must lift the mute without reviving the looping hum or the Play call
        // made meanwhile.
        sounds.IsSoundEnabled = false;
        sounds.Play("Hum");
        Assert.True(MixerGroup.Effects.Muted);
        sounds.IsSoundEnabled = true;
        Assert.False(hum.AudioSource.IsPlaying || MixerGroup.Effects.Muted);
    }

    [Fact]
    public void A_track_plays_on_through_a_reload_and_the_new_service_can_pause_and_replace_it()
    {
        using var stage = new Stage().Start();
        Music.Play(MusicType.Common.Menu);
        var menu = Music.Get(MusicType.Common.Menu)!;

        stage.SceneService.LoadGameScene(showAds: false);
        stage.Settle();
        Assert.Equal(2, Scenes.FindAll<MusicComponent>().Count);
        Assert.Same(menu, Assert.Single(Music.ActiveMusicList));
        Assert.Equal((true, 0.75f), (menu.AudioSource.IsPlaying, menu.AudioSource.Volume));

        Music.IsMusicEnabled = false;
        // Running 1.1 seconds lets the fade-out finish, so the position read next is where the
        // track rests. Half a second after switching on it has moved by 0.5, which proves a resume
        // and not a restart.
        stage.Host.Run(1.1f);
        var heldAt = menu.AudioSource.Position;
        Assert.False(menu.AudioSource.IsPlaying);
        Music.IsMusicEnabled = true;
        stage.Host.Run(0.5f);
        Assert.Equal(heldAt + 0.5f, menu.AudioSource.Position, 0.05f);

        Music.Play(MusicType.Common.GamePlay);
        stage.Host.Run(1.1f);
        Assert.False(menu.AudioSource.IsPlaying);
        Assert.Equal(0.75f, Assert.Single(Music.ActiveMusicList).AudioSource.Volume);
    }

    [Fact]
    public void A_track_chosen_while_music_is_off_starts_with_the_switch()
    {
        using var stage = new Stage().Start();
        Music.IsMusicEnabled = false;
        Music.Play(MusicType.Common.Menu);
        // The later choice replaces the earlier one even though neither can sound yet.
        Music.Play(MusicType.Common.GamePlay);
        stage.Host.Run(1);
        Assert.DoesNotContain(Music.MusicList, track => track.AudioSource.IsPlaying);

        Music.IsMusicEnabled = true;
        stage.Host.Run(1);
        Assert.Equal(MusicType.Common.GamePlay, Assert.Single(Music.MusicList, track => track.AudioSource.IsPlaying).MusicName);
    }

    [Fact]
    public void A_track_that_does_not_loop_is_retired_after_its_end_and_not_before()
    {
        using var host = new TestHost();
        host.Add(new MusicService());
        host.Add(new MusicComponent { loop = false, clips = [AudioClip.Silence(2.5f)] }).Play();

        // The 2.5 second clip is checked at 2.4 and again at 3.4 seconds, just before and well
        // after its end.
        host.Run(2.4f);
        Assert.Single(Music.ActiveMusicList);
        host.Run(1);
        Assert.Empty(Music.ActiveMusicList);
    }
}
