namespace Content.Models;

/// <summary>A weight on a spring that is dragged along with a character, and so overshoots when the character swerves.</summary>
internal sealed class Inertia
{
    private const float SmoothingRate = 20;
    private const float Stiffness = 90;
    private const float Damping = 8;
    private const float FullSwerveSpeed = 11;
    private const float WalkingSpeed = 1.2f;

    /// <summary>Anything faster is the character being put somewhere, not moving there.</summary>
    private const float TeleportSpeed = 80;

    private Vector3? _position;
    private Vector3 _velocity;
    private Vector3 _weightVelocity;
    private Vector3 _weightAcceleration;

    /// <summary>From 0, standing still, to 1, at a walk or faster.</summary>
    public double Pace => Wave.Step(0, WalkingSpeed, _velocity.Length());

    public void Reset() => (_position, _velocity, _weightVelocity, _weightAcceleration) = (null, default, default, default);

    public void Follow(Vector3 position, float seconds)
    {
        var velocity = (position - (_position ?? position)) / seconds;
        _position = position;
        if (seconds <= 0 || velocity.Length() > TeleportSpeed)
        {
            return;
        }

        _velocity = Vector3.Lerp(_velocity, velocity, Maths.Damping(SmoothingRate, seconds));
        _weightAcceleration += ((_velocity - _weightVelocity) * Stiffness - _weightAcceleration * Damping) * seconds;
        _weightVelocity += _weightAcceleration * seconds;
    }

    /// <summary>How far the character is outrunning the weight in a direction, from -1 to 1.</summary>
    public double SwerveAlong(Vector3 direction) =>
        Math.Tanh(Vector3.Dot(_velocity - _weightVelocity, direction) / FullSwerveSpeed);
}
