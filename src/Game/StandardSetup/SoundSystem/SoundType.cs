namespace TamselGames.SoundSystem;

/// <summary>The names of the sounds, in groups.</summary>
public static class SoundType
{
    public static class Common
    {
        public const string ButtonDown = nameof(ButtonDown);
        public const string ButtonUp = nameof(ButtonUp);
        public const string ButtonTap = nameof(ButtonTap);
        public const string ButtonInactive = nameof(ButtonInactive);
        public const string ButtonEnabled = nameof(ButtonEnabled);
        public const string ButtonDisabled = nameof(ButtonDisabled);
        public const string ButtonTick = nameof(ButtonTick);
        public const string PopupAppear = nameof(PopupAppear);
        public const string PopupDisappear = nameof(PopupDisappear);
        public const string Confetti = nameof(Confetti);
        public const string Swoosh = nameof(Swoosh);
        public const string TamselSpawn = nameof(TamselSpawn);
        public const string TamselReach = nameof(TamselReach);
        public const string Unlock = nameof(Unlock);
    }
}
