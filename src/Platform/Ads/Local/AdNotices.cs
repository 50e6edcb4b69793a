namespace Platform.Ads;

/// <summary>Delivers the stand-in ad services' notices on a later frame, in order, also while the game is paused.</summary>
internal sealed class AdNotices : Component
{
    private readonly Queue<(int Frame, Action Notice)> posted = [];

    public static void Post(Action notice) =>
        Facilities.GetOrProvide(static () => SystemLayer.Add(new AdNotices())).posted.Enqueue((Time.FrameCount, notice));

    protected override void OnUpdate()
    {
        while (posted.TryPeek(out var next) && next.Frame < Time.FrameCount)
            Guard.Run(posted.Dequeue().Notice);
    }
}
