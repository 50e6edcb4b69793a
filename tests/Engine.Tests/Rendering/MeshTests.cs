/*
 * Checks that a mesh can drop its geometry and make it again from its builder on demand, while
 * bounds, vertex count and colours set by hand outlive the drop.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void A_mesh_that_lets_go_builds_the_same_geometry_again_and_a_recoloured_one_keeps_its_colours()
    {
        var builds = 0;
        var mesh = new Mesh("Floor", () =>
        {
            builds++;
            return MeshData.Floor(2, 4);
        });
        var (bounds, count) = (mesh.Bounds, mesh.VertexCount);

        mesh.LetGo();
        // Reading bounds and count built the mesh once, and both must still answer after LetGo
        // without a second build.
        Assert.Equal((false, bounds, count, 1), (mesh.IsBuilt, mesh.Bounds, mesh.VertexCount, builds));
        Assert.Equal(MeshData.Floor(2, 4).Positions, mesh.Data.Positions);
        Assert.Equal(2, builds);

        var recoloured = mesh.Copy();
        recoloured.SetColors([.. Enumerable.Repeat(Color.Black, count)]);
        recoloured.LetGo();
        mesh.LetGo();
        Assert.Equal((1, 0), (recoloured.Version, mesh.Version));
        Assert.Equal(Color.Black, Assert.Single(recoloured.Colors.Distinct()));
        // The copy's colours must not reach the mesh it came from.
        Assert.Empty(mesh.Colors);
    }
}
