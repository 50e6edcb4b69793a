namespace Platform.Dialogs;

/// <summary>A whole number from 1 to <see cref="Most" />; 0 while none is chosen.</summary>
public sealed class DialogNumber(int most)
{
    public int Most => most;

    public int Chosen { get; set => field = Math.Clamp(value, 1, most); }
}
