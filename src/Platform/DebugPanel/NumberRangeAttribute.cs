namespace Platform.DebugPanel;

/// <summary>The limits of a number option, which the panel shows as a slider.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NumberRangeAttribute(float min, float max) : Attribute
{
    public float Min => min;

    public float Max => max;
}
