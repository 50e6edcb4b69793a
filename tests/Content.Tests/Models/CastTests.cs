/*
 * Checks the geometry of the runner, mascot and token models, and how costumes behave under the
 * animator. Check does the geometric work on the meshes of one model at a time. The other tests
 * hang costumes under an object that holds the animator and let the host run, since joints and
 * poses appear only as frames pass.
 */
using Content.Models;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Tests.Models;

public sealed class CastTests
{
    /// <summary>
    /// Budgets apply to a whole model, summed over the meshes of its joints, not to each mesh.
    /// </summary>
    private const int RunnerBudget = 20_000;
    private const int MascotBudget = 1_700;
    private const int TokenBudget = 1_000;

    [Fact]
    public void Every_model_is_sound_and_within_its_triangle_budget()
    {
        foreach (var (sign, stage) in RunnerModels.All)
        {
            Check(RunnerBudget, MeshesOf(RunnerModels.Of(sign, stage)));
        }

        foreach (var sign in Enum.GetValues<ZodiacType>().Except([ZodiacType.Default, ZodiacType.Daily]))
        {
            Check(MascotBudget, MeshesOf(MascotModels.Of(sign)));
            Check(TokenBudget, [TokenModels.MeshOf(sign)]);
        }

        static Mesh[] MeshesOf(Sculpture sculpture) => [.. sculpture.Joints.Select(sculpture.MeshOf)];
    }

    [Fact]
    public void Only_the_costume_on_show_gets_joints_and_they_follow_the_animator()
    {
        using var host = new TestHost();
        var root = new SceneObject("Visuals");
        var animator = RunnerModels.AddAnimator(root);
        SceneObject worn = root.AddChild("Worn"), spare = root.AddChild("Spare");
        RunnerModels.Show(worn, ZodiacType.Leo, RunnerModels.SignStage);
        RunnerModels.Show(spare, ZodiacType.Leo, RunnerModels.SuperStage);
        // Must come before the first frame: the test shows that a costume which is off when frames
        // run gets no joints.
        spare.SetActive(false);

        animator.SetBool("Run", true);
        animator.SetTrigger("JumpDown");
        host.Run(2);
        Assert.Empty(spare.Transform.Children);
        // After two seconds the jump is over, and the body must lean forward by roughly 11 degrees
        // as it runs.
        Assert.InRange(worn.Transform.Find("Body")!.LocalEulerAngles.X, 8, 14);

        animator.SetTrigger("Fail");
        host.Run(1);
        var faces = worn.GetComponentsInChildren<MeshRenderer>()
            .Select(part => part.Owner.Name)
            .Where(name => name.Contains("face"));
        // Comparing the whole list also proves that no other face is still among the parts.
        Assert.Equal(["Crying face"], faces);
    }

    [Fact]
    public void Animating_every_costume_allocates_nothing()
    {
        using var host = new TestHost();
        var root = new SceneObject("Visuals");
        RunnerModels.AddAnimator(root).SetBool("Run", true);
        foreach (var (sign, stage) in RunnerModels.All)
        {
            RunnerModels.Show(root.AddChild("Visual"), sign, stage);
        }

        // The first second is a warm-up that lets joints and other one-time work be created, so
        // that only steady animation is measured by the next one.
        host.Run(1);
        // Counts allocations of this thread alone, so tests running in parallel do not disturb the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Check(int budget, Mesh[] meshes)
    {
        // Three indices make a triangle, so 3,000 indices count as 1,000. The lower limit of 100
        // catches a model that came out nearly empty.
        var triangles = meshes.Sum(mesh => mesh.Data.Indices.Length / 3);
        Assert.True(triangles > 100 && triangles <= budget, $"{meshes[0].Name} has {triangles} triangles");
        foreach (var mesh in meshes)
        {
            var (positions, normals) = (mesh.Data.Positions, mesh.Data.Normals!);
            Assert.True(positions.All(position => position.Length() < 6), $"{mesh.Name} has a stray vertex");
            Assert.True(normals.All(normal => Math.Abs(normal.Length() - 1) < 0.01), $"{mesh.Name} has a broken normal");

            // A few triangles fold over where a tube bends more tightly than it is thick.
            var facing = mesh.Data.Indices.Chunk(3).Select(corners => Facing(positions, normals, corners)).ToList();
            // Allows one triangle in twenty, rounded down: 100 triangles may have 5 that face the
            // wrong way, 19 may have none.
            Assert.True(facing.Count(dot => dot < 0) <= facing.Count / 20, $"{mesh.Name} is lit from the inside");
        }
    }

    /// <summary>
    /// Positive when the winding and the normals point the same way. Corners (0,0,0), (0,0,1),
    /// (1,0,0) give a front of (0,1,0); with three upward normals the result is 3, and swapping two
    /// corners makes it -3.
    /// </summary>
    private static float Facing(Vector3[] positions, Vector3[] normals, int[] corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var front = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        return Vector3.Dot(front, normals[a] + normals[b] + normals[c]);
    }
}
