namespace Engine.Splines;

/// <summary>
/// A value that may change in physics steps, which do not keep pace with the frames. Such a change is shown spread over the
/// length of a step; any other shows at once.
/// </summary>
internal struct SteppedVector
{
    private Vector3 beforeStep;
    private long? changedInStep;

    public Vector3 Value { get; private set; }

    public readonly Vector3 Shown =>
        changedInStep == Time.PhysicsStepCount && !Time.IsInPhysicsStep
            ? Vector3.Lerp(beforeStep, Value, Time.PhysicsBlend)
            : Value;

    public void Set(Vector3 value)
    {
        if (changedInStep != Time.PhysicsStepCount)
            beforeStep = Value;
        changedInStep = Time.IsInPhysicsStep ? Time.PhysicsStepCount : null;
        Value = value;
    }
}
