namespace TamselGames.LoadingScreen;

/// <summary>
/// The share of the work asked for since it was made that is done. Work that comes in later holds the share back rather than
/// taking it down, so a bar that follows it only ever grows, and it reaches 1 when nothing is left.
/// </summary>
public sealed class LoadProgress(Func<Tally> measure)
{
    private readonly long doneBefore = measure().Done;
    private float share;

    public bool IsDone => measure().Left == 0;

    public float Share
    {
        get
        {
            var now = measure();
            var asked = now.Asked - doneBefore;
            var done = asked <= 0 || now.Left == 0 ? 1 : (float)(now.Done - doneBefore) / asked;
            return share = Math.Max(share, done);
        }
    }
}
