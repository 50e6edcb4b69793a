namespace TamselGames.Vantor;

// The number that pops up over the runner: a running sum while pickups of one sign follow each other closely.
public sealed partial class PlayerZodiacController
{
    /// <summary>The share of the path after the last contact at which the running sum is forgotten.</summary>
    public float forgetDistance;

    public Action<float>? OnFeedbackTextUpdated;
    public Action? OnFeedbackTextAppeared;
    public Action<Color>? OnSetTextcolor;

    private float sequencePoint;
    private bool isCollected;
    private ZodiacType prevCollectedType;
    private double triggeredPercent;

    public void UpdatePointFeedbackText(ItemBase itemBase, float targetPoint, bool willIncrement)
    {
        isCollected = true;
        if (prevCollectedType != ZodiacType.Default && prevCollectedType != itemBase.ZodiacType)
            sequencePoint = 0;
        SetTextColor(itemBase);
        if (willIncrement)
            sequencePoint += targetPoint;
        OnFeedbackTextUpdated?.Invoke(willIncrement ? sequencePoint : targetPoint);
        prevCollectedType = itemBase.ZodiacType;
    }

    public void SetTextColor(ItemBase itemBase) =>
        OnSetTextcolor?.Invoke(IsCorrectZodiac(itemBase.ZodiacType) ? Color.Green : Color.Red);

    protected override void OnUpdate()
    {
        if (isCollected && Player.SplineFollower.Percent > triggeredPercent + forgetDistance)
            (sequencePoint, isCollected) = (0, false);
    }
}
