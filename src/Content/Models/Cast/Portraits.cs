using System.Collections.Concurrent;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>
/// Square pictures of the cast for the screens, on a clear background, taken from finely sculpted models when first shown.
/// All runners share one scale and one floor, and so do all mascots, so that they can stand side by side.
/// </summary>
public static class Portraits
{
    private const double Detail = 1.8;
    private const int RunnerPixels = 768;
    private const int MascotPixels = 384;
    private const int TokenPixels = 256;

    private static readonly Vector3 Viewpoint = new(-0.08f, 0.13f, 1);
    private static readonly Bounds RunnerFrame = new(new Vector3(0, 2.2f, 0), new Vector3(6.1f, 6.1f, 0));
    private static readonly Bounds MascotFrame = new(new Vector3(0, 1.35f, 0), new Vector3(3.8f, 3.8f, 0));
    private static readonly Bounds TokenFrame = new(Vector3.Zero, new Vector3(2.3f, 2.3f, 0));
    private static readonly ConcurrentDictionary<string, Sprite> Taken = [];

    public static Sprite Runner(ZodiacType sign, int stage = RunnerModels.SignStage, Act act = Act.Idle) =>
        Take(RunnerModels.Sculpt(sign, stage, Detail), Repertoire.Runner, act, RunnerPixels, RunnerFrame);

    public static Sprite Mascot(ZodiacType sign, Act act = Act.Idle) =>
        Take(MascotModels.Sculpt(sign, Detail), Repertoire.Mascot, act, MascotPixels, MascotFrame);

    public static Sprite Token(ZodiacType sign) =>
        Take(TokenModels.Sculpt(sign, Detail), Repertoire.Mascot, Act.Idle, TokenPixels, TokenFrame);

    /// <summary>The moment at which an act makes the best picture.</summary>
    private static double BestMoment(Act act) => act switch
    {
        Act.Run => 0.1,
        Act.Win => 0.45,
        Act.Fail => 1.1,
        Act.Fly or Act.Fall or Act.JumpDown => 0.08,
        _ => 0,
    };

    private static Sprite Take(Sculpture sculpture, Repertoire repertoire, Act act, int pixels, Bounds frame)
    {
        var name = $"{sculpture.Name}, {act}";
        return Taken.GetOrAdd(name, _ => new Sprite(
            new ModelPicture(name, pixels, pixels, Sitter, sculpture.Prepare) { Frame = frame, ViewedFrom = Viewpoint }));

        SceneObject Sitter()
        {
            var posture = repertoire.Perform(act.ToString(), BestMoment(act));
            var sitter = new SceneObject(name);
            new Skeleton(sculpture, sitter).Assume(posture with { Lift = Math.Min(posture.Lift, 0), Flap = new Swing(0.2, 0) });
            sculpture.Release();
            return sitter;
        }
    }
}
