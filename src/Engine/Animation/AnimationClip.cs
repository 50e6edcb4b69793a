namespace Engine.Animation;

/// <summary>
/// A motion written as a function that poses joints for a progress of 0 to 1. One that does not loop holds its last pose.
/// </summary>
public sealed class AnimationClip(float length, bool loops, Action<Pose, float> sample)
{
    /// <summary>The seconds that one pass takes.</summary>
    public float Length => length;

    /// <summary>Writes the pose that the clip has that many seconds after its start.</summary>
    public void Sample(Pose pose, float time) => sample(pose, loops ? time / length % 1 : Math.Min(time / length, 1));
}
