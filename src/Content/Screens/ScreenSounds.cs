using TamselGames;
using TamselGames.MusicSystem;
using TamselGames.PanelSystem;
using TamselGames.SoundSystem;

namespace Content.Screens;

/// <summary>Hangs sounds and music on what happens to a panel.</summary>
public static class ScreenSounds
{
    /// <param name="sound">One of <see cref="SoundType"/>.</param>
    public static void Play(string sound) => Tamsel.FindRegistered<SoundService>()?.Play(sound);

    extension<T>(T panel) where T : BasePanel
    {
        public T Sounding(string onAppear, string? onDisappear = null)
        {
            panel.OnPreAppear += () => Play(onAppear);
            if (onDisappear is not null)
                panel.OnPreDisappear += () => Play(onDisappear);

            return panel;
        }

        /// <summary>Changes to a track of <see cref="MusicType"/> when the panel appears.</summary>
        public T Playing(string track)
        {
            panel.OnPreAppear += () => Tamsel.GetService<MusicService>()?.Play(track);
            return panel;
        }
    }
}
