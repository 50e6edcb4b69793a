using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>Keeps the camera rig on the runner's spline, abreast of the runner and part of the way to its side.</summary>
public sealed class CameraFollower : Component
{
    /// <summary>The share of the runner's sideways and vertical offset that the rig follows.</summary>
    public Vector2 followOffset;

    private SplineProjector? _splineProjector;
    private Player? player;

    public SplineProjector SplineProjector => _splineProjector ??= RequireComponent<SplineProjector>();

    public void Init(Player runner)
    {
        player = runner;
        SplineProjector.Target = runner.Transform;
        SetSpline();
        SplineProjector.Apply();
    }

    /// <summary>Goes over to the spline that the runner is on.</summary>
    public void SetSpline() => SplineProjector.Spline = player?.SplineFollower.Spline;

    public void SetHorizontalPosition()
    {
        if (player is not null)
            SplineProjector.Offset = player.SplineFollower.Offset * followOffset;
    }

    public void SplineProjectorOffset(Vector3 offset) => SplineProjector.Offset = new(offset.X, offset.Y);

    public void ChangeProjectorMode(ProjectionMode mode) => GetComponent<SplineProjector>()?.Mode = mode;
}
