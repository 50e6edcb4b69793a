using Engine.Rendering;

namespace Content.Models;

/// <summary>
/// Turns a joint's shapes into finished triangles: drops those that nobody can see and bakes in the contact shading.
/// </summary>
internal static class Kiln
{
    private const float ShadeStrength = 0.62f;
    private const float ShadeReachInRadii = 4;

    /// <summary>A ball of contact shading, with the shape that casts it, which it never shades.</summary>
    public readonly record struct CastBall(Surface Caster, Vector3 Centre, float Radius);

    /// <summary>The balls that shade a sculpture's joints, each with the shape that casts it; gathered once for all joints.</summary>
    public static CastBall[] BallsOf(IEnumerable<Surface> shapes) =>
        [.. shapes.SelectMany(caster => caster.Shades.Select(ball => new CastBall(caster, ball.Centre, ball.Radius)))];

    /// <param name="balls">Every ball of the sculpture that may shade the joint.</param>
    public static MeshData Fire(Joint joint, CastBall[] balls) =>
        Patch.Join(
            [.. joint.Surfaces.Select(surface =>
            {
                var visible = WithoutBuried(surface.Tessellate(), joint.Surfaces, surface);
                Shade(visible.Vertices, balls, surface);
                return visible;
            })],
            joint.Pivot);

    private static Patch WithoutBuried(Patch patch, List<Surface> surfaces, Surface buried)
    {
        var indices = patch.Indices;
        var count = indices.Length;
        var isInside = new bool[patch.Vertices.Length];
        foreach (var other in surfaces)
        {
            if (other == buried || other.Core is not { } core)
            {
                continue;
            }

            for (var i = 0; i < isInside.Length; i++)
            {
                isInside[i] = Vector3.Transform(patch.Vertices[i].Position, core).LengthSquared() < 1;
            }

            for (var i = count - 3; i >= 0; i -= 3)
            {
                if (isInside[indices[i]] && isInside[indices[i + 1]] && isInside[indices[i + 2]])
                {
                    count -= 3;
                    Array.Copy(indices, count, indices, i, 3);
                }
            }
        }

        return count == indices.Length ? patch : patch with { Indices = indices[..count] };
    }

    /// <summary>A shape is shaded by every ball but its own.</summary>
    private static void Shade(Span<Vertex> vertices, CastBall[] balls, Surface shaded)
    {
        foreach (ref var vertex in vertices)
        {
            foreach (var (caster, centre, radius) in balls)
            {
                if (caster == shaded)
                {
                    continue;
                }

                var offset = centre - vertex.Position;
                var distance = Math.Max(offset.Length(), 1e-4f);
                if (distance < radius * ShadeReachInRadii)
                {
                    var facing = Math.Clamp(Vector3.Dot(vertex.Normal, offset) / distance * 0.85f + 0.15f, 0, 1);
                    vertex.Openness *= 1 - ShadeStrength * facing * Math.Min(1, radius * radius / (distance * distance));
                }
            }
        }
    }
}
