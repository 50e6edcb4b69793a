/*
 * Builds tracks, scenery and gates in a test host and inspects the resulting geometry. The fork
 * test samples points along each road and compares them with triangles read from the meshes by
 * object name, so it depends on the names "Floor" and "Stonework". The others check recolouring
 * after a change of sky, mesh bounds, and the direction in which doors open.
 */
using Content.Models;
using Engine.Rendering;
using Engine.Splines;
using TamselGames.Vantor;

namespace Content.Tests.Models;

public sealed class WorldTests
{
    private const float Height = WorldModel.TrackHeight;

    /// <summary>
    /// Straight along Z for 200 units. The fork test paves its two ends and leaves the middle to
    /// the branches.
    /// </summary>
    private static readonly Spline Main = new(new Vector3(0, Height, 0), new Vector3(0, Height, 200));

    [Fact]
    public void A_fork_is_paved_without_gaps_and_nothing_stands_in_its_lanes()
    {
        using var host = new TestHost();
        Spline left = Branch(-1), right = Branch(1);
        Road[] roads =
        [
            new Road(Main) { To = 50 }.WithPlaza(5),
            new(left) { Trunk = Main },
            new(right) { Trunk = Main },
            new(Main) { From = 150 },
        ];
        var world = WorldModel.Create(null, roads, seed: 1);
        var floor = Triangles(world, "Floor");
        // Vertices within 0.1 of the track's height count as part of the surface; only higher ones
        // can stand in the way.
        var obstacles = Triangles(world, "Stonework").SelectMany(corners => corners)
            .Where(corner => corner.Y > Height + 0.1f).ToArray();

        foreach (var road in roads)
        {
            // Starts just inside the road and samples every 1.3 units, so the road from 150 is
            // tested at 150.1, 151.4 and so on.
            for (var distance = Math.Max(0, road.From) + 0.1f; distance < road.To; distance += 1.3f)
            {
                // The middle of the road and a place 5.2 to either side.
                foreach (var offset in new[] { -5.2f, 0, 5.2f })
                {
                    var place = road.Spline.EvaluateAt(distance).At(new Vector2(offset, 0));
                    Assert.True(floor.Any(corners => FacesUpOver(corners, place)), $"No floor at {place}.");
                    // The corner is brought to the height of the place first, so only the
                    // horizontal distance counts and tall stonework cannot escape by being above
                    // the sample.
                    Assert.DoesNotContain(obstacles, corner => Vector3.Distance(corner with { Y = place.Y }, place) < 0.35f);
                }
            }
        }
    }

    [Fact]
    public void The_track_and_the_constellation_follow_a_change_of_sky()
    {
        using var host = new TestHost();
        var world = WorldModel.Create(null, [new Road(Main)], seed: 1);
        host.Run(0.1f);

        var leo = Theme.Of(ZodiacType.Leo);
        // Nothing tells the world about the new sky; it has to notice by itself in the frames that
        // follow.
        Atmosphere.Sky = Atmosphere.Sky!.Copy();
        Atmosphere.Sky.SetColor(MaterialProperties.SkyTop, leo.SkyTop);
        Atmosphere.Sky.SetColor(MaterialProperties.SkyMid, leo.SkyMid);
        // Leaves time for the new constellation to become fully opaque, which the last assertion
        // needs.
        host.Run(1.5f);

        var constellation = Named<SpriteRenderer>(world.Root, "Constellation").Single();
        Assert.All(Named<MeshRenderer>(world.Root, "Floor"), floor => Assert.Equal(leo.Track, floor.SharedMaterial.Color));
        Assert.StartsWith("Leo", constellation.Sprite!.Name, StringComparison.Ordinal);
        Assert.True(constellation.Color.A > 0.99f);
    }

    [Fact]
    public void Every_mesh_is_sound_and_lies_within_the_bounds_by_which_it_is_culled()
    {
        using var host = new TestHost();
        var root = new SceneObject("Level");
        // Climbs 6 units, comes down again and bends sideways, so meshes that follow it are tested
        // on slopes and curves.
        var hill = new Spline(new Vector3(0, Height, 0), new(10, Height + 6, 45), new(45, Height, 80));
        WorldModel.Create(root, [new Road(hill) { EndsInLaunchPad = true }.WithPlaza(0)], seed: 2);
        TrackFurniture.Wall(root, hill, 20, 50, offset: 3);
        StairModel.Create(root, hill, 10, 40, isRewarded: true);
        PoolModel.Create(root, () => ZodiacType.Leo, new Vector2(4, 15), () => new TrackPlace(hill, 45, -3));
        PoolModel.Create(root, () => ZodiacType.Leo, new Vector2(2, 2), () => new TrackPlace(hill, 20, 0));
        GateModel.Create(root, GateVariant.Arch, () => ZodiacType.Aries);
        GateModel.Create(root, GateVariant.Banner, () => ZodiacType.Daily);
        EndGateModel.Create(root, () => ZodiacType.Default);
        ChestModel.Create(ZodiacType.Pisces, root);
        BlockModel.Create(root, index: 20);
        BlockModel.CreateFinish(root);
        CrabModel.Create(root);
        host.Run(0.1f);

        var renderers = root.GetComponentsInChildren<MeshRenderer>();
        // Also checks the mesh that MeshAt returns, as it need not be the one held in Mesh.
        foreach (var mesh in renderers.SelectMany(shown => new[] { shown.Mesh!, shown.MeshAt(1000)! }))
        {
            // The bounds grow by 0.01 so that rounding does not throw out vertices lying exactly
            // on a face.
            var room = mesh.Bounds with { Size = mesh.Bounds.Size + new Vector3(0.01f) };
            Assert.NotEmpty(mesh.Data.Indices);
            Assert.True(mesh.Data.Positions.All(room.Contains), $"{mesh.Name} leaves its bounds.");
        }
    }

    [Fact]
    public void The_end_gates_doors_swing_away_from_the_runner()
    {
        using var host = new TestHost();
        var gate = EndGateModel.Create(null, () => ZodiacType.Leo);

        // The doors turn by opposite angles, yet both must end up on the far side, at Z above 2.
        gate.Doors[0].Transform.LocalEulerAngles = new Vector3(0, EndGateModel.OpenAngle, 0);
        gate.Doors[1].Transform.LocalEulerAngles = new Vector3(0, -EndGateModel.OpenAngle, 0);

        Assert.All(gate.Doors, door => Assert.True(door.GetComponentInChildren<MeshRenderer>()!.Bounds.Center.Z > 2));
    }

    /// <summary>
    /// Its 21 points run from z = 50 to z = 150 in steps of 5, the stretch that the two Main roads
    /// leave open. The side, -1 or 1, mirrors the branch.
    /// </summary>
    private static Spline Branch(int side) => new(Enumerable.Range(0, 21).Select(i =>
        new Vector3(side * 10 * (float)(Wave.Step(1, 8, i) * Wave.Step(19, 12, i)), Height, 50 + 5 * i)));

    private static IEnumerable<T> Named<T>(SceneObject root, string name)
        where T : Renderer => root.GetComponentsInChildren<T>().Where(renderer => renderer.Owner.Name == name);

    /// <summary>
    /// Replaces each index by its position and cuts the result into threes, one array per triangle.
    /// Positions are those stored in the mesh, with no transform applied.
    /// </summary>
    private static Vector3[][] Triangles(WorldModel world, string name) =>
    [
        .. Named<MeshRenderer>(world.Root, name)
            .Select(renderer => renderer.Mesh!.Data)
            .SelectMany(data => data.Indices.Select(index => data.Positions[index]).Chunk(3)),
    ];

    /// <summary>
    /// Looks from above: the place must lie on the inner side of all three edges, and height plays
    /// no part. For (0,0,0), (0,0,1), (1,0,0) and the place (0.2,0,0.2) the values are 0.2, 0.6 and
    /// 0.2, so it passes. Reversed winding turns them negative, so a floor facing down fails. The
    /// small tolerance admits points on a shared edge.
    /// </summary>
    private static bool FacesUpOver(Vector3[] corners, Vector3 place) =>
        Enumerable.Range(0, 3).All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], place - corners[i]).Y >= -1e-3f);
}
