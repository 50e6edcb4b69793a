using Engine.Splines;

namespace Content.Levels;

/// <summary>Turns its object the way that the course runs a little further on, so that the camera sees into a bend.</summary>
internal sealed class LookAhead(Spline course) : Component
{
    private const float Distance = 13;

    private double percent;

    protected override void OnLateUpdate()
    {
        percent = course.Project(Transform.Position, percent);
        Transform.Rotation = course.Evaluate(course.Travel(percent, Distance)).Rotation;
    }
}
