/*
 * Gives a collider a sprite's outline by replacing its paths with the sprite's physics shapes.
 */
using Engine.Physics2D;
using Engine.Rendering;

namespace TamselGames;

/// <summary>Shapes for 2D colliders.</summary>
public static class PolygonCollider2DExtensions
{
    public static void UpdatePhysicsShape(this PolygonCollider2D collider, Sprite sprite) =>
        collider.Paths = sprite.PhysicsShapes;
}
