namespace TamselGames.MusicSystem;

/// <summary>The names of the music tracks, in groups.</summary>
public static class MusicType
{
    public static class Common
    {
        public const string Menu = nameof(Menu);
        public const string GamePlay = nameof(GamePlay);
    }
}
