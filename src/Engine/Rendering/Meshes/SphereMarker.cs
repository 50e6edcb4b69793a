/*
 * Builds one unit sphere mesh for all markers to share; on start, under the developer tools only,
 * a marker makes a separate object that draws it unlit.
 */
namespace Engine.Rendering;

/// <summary>An authoring aid: a solid sphere at its object's place, shown only with the developer tools.</summary>
public sealed class SphereMarker : Component
{
    private const int Rings = 8;
    private const int Sectors = 12;

    private static readonly Mesh UnitSphere = new("Marker", BuildSphere);

    public float Radius { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    protected internal override void OnStart()
    {
        if (!Application.IsDebug)
            return;

        var sphere = new SceneObject("Marker", Transform);
        // The mesh has radius 1, so the scale is the radius itself.
        sphere.Transform.LocalScale = new Vector3(Radius);
        sphere.Add(new MeshRenderer { Mesh = UnitSphere, SharedMaterial = new Material(Shader.Unlit) { Color = Color } });
    }

    private static MeshData BuildSphere()
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        // Both poles count as rings, giving 9 rows of 12 points; ring 0 is the top, with radius 0
        // and height 1.
        for (var ring = 0; ring <= Rings; ring++)
        {
            (float radius, float height) = MathF.SinCos(MathF.PI * ring / Rings);
            for (var sector = 0; sector < Sectors; sector++)
            {
                (float z, float x) = MathF.SinCos(MathF.Tau * sector / Sectors);
                positions.Add(new Vector3(x * radius, height, z * radius));
                // The remainder closes the ring: in ring 0, sector 11 has here 11 and beside 0.
                int here = (ring * Sectors) + sector, beside = (ring * Sectors) + ((sector + 1) % Sectors);
                // The last ring has no row below to join.
                if (ring < Rings)
                    indices.AddRange([here, beside, beside + Sectors, here, beside + Sectors, here + Sectors]);
            }
        }

        return new MeshData([.. positions], [.. indices]);
    }
}
