using Engine.Physics2D;

namespace TamselGames;

/// <summary>Explosions for 2D bodies.</summary>
public static class Rigidbody2DExtensions
{
    /// <summary>Pushes the body away from the centre, less the nearer it is to the radius, and not at all beyond it.</summary>
    public static void AddExplosionForce(this Body2D body, float force, Vector3 centre, float radius)
    {
        var away = body.Transform.Position - centre;
        if (1 - away.Length() / radius is > 0 and var falloff)
            body.AddForce(away.Normalized().xy() * force * falloff);
    }

    /// <summary>The same with an upward push, which acts at any distance.</summary>
    public static void AddExplosionForce(this Body2D body, float force, Vector3 centre, float radius, float uplift)
    {
        body.AddExplosionForce(force, centre, radius);
        body.AddForce(new Vector2(0, force * (1 - uplift / radius)));
    }
}
