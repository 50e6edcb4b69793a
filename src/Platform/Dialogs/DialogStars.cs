namespace Platform.Dialogs;

/// <summary>A rating from one star to <see cref="Most" />; 0 while none is chosen.</summary>
public sealed class DialogStars
{
    public const int Most = 5;

    public int Chosen { get; set => field = Math.Clamp(value, 0, Most); }
}
