namespace Engine.Tweens;

/// <summary>How a tween goes on after each of its loops.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Adds the same change again, from where the last loop ended. A sequence restarts instead.</summary>
    Incremental,
}
