namespace Content.Models;

/// <summary>
/// How far from the runner a pickup or a prop on the track may still be in view. Beyond it their motion and their dressing
/// rest, so that a frame costs the same in a level of any length.
/// </summary>
internal static class PropSight
{
    /// <summary>
    /// The largest, a big token's ring, is drawn up to some 260 from a camera that rides some 20 behind the runner, and the
    /// distance is looked at again only every few steps.
    /// </summary>
    public const float Radius = 320;
}
