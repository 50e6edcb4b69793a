namespace Engine.Physics2D;

/// <summary>A point mass that forces move in the x-y plane, one physics step at a time.</summary>
public sealed class Body2D : Component
{
    private Vector2 force;

    public float Mass { get; set; } = 1;

    /// <summary>A constant acceleration.</summary>
    public Vector2 Gravity { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <inheritdoc />
    protected internal override void OnPhysicsStep()
    {
        Velocity += (force / Mass + Gravity) * Time.Delta;
        force = Vector2.Zero;
        Transform.Position += new Vector3(Velocity * Time.Delta, 0);
    }
}
