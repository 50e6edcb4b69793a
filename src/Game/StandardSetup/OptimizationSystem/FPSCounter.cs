namespace TamselGames;

/// <summary>Keeps the frame rates of the last frames in a ring. Slots not yet written count as 0.</summary>
public sealed class FPSCounter : BaseService<FPSCounter>
{
    public int frameRange = 60;

    private int[] fpsBuffer = [];
    private int fpsBufferIndex;

    public int AverageFPS { get; private set; }
    public int HighestFPS { get; private set; }
    public int LowestFPS { get; private set; }

    /// <summary>Every slot has been written; before that the average is too low.</summary>
    public bool IsFull { get; private set; }

    protected override void OnUpdate()
    {
        frameRange = Math.Max(frameRange, 1);
        if (fpsBuffer.Length != frameRange)
            (fpsBuffer, fpsBufferIndex, IsFull) = (new int[frameRange], 0, false);

        fpsBuffer[fpsBufferIndex] = (int)(1 / Time.UnscaledDelta);
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
        IsFull |= fpsBufferIndex == 0;

        var (sum, highest, lowest) = (0L, 0, int.MaxValue);
        foreach (var rate in fpsBuffer)
            (sum, highest, lowest) = (sum + rate, Math.Max(highest, rate), Math.Min(lowest, rate));
        (AverageFPS, HighestFPS, LowestFPS) = ((int)((float)sum / frameRange), highest, lowest);
    }
}
