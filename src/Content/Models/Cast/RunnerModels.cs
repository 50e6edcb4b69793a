using System.Collections.Concurrent;
using Engine.Animation;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The runner in each sign and stage: 3.2 tall without its headgear, feet at the origin, facing forward.</summary>
public static class RunnerModels
{
    public const int NeutralStage = 0;
    public const int SignStage = 1;
    public const int SuperStage = 2;

    private const double TrackDetail = 1;
    private const float ShadowWidth = 3;

    private static readonly ConcurrentDictionary<(ZodiacType, int), Sculpture> Sculptures = [];

    /// <summary>Every visual that the runner has: no sign and the twelve signs, in three stages each.</summary>
    public static IEnumerable<(ZodiacType Sign, int Stage)> All =>
        from sign in SignDesign.Signs.Prepend(ZodiacType.Default)
        from stage in Enumerable.Range(NeutralStage, SuperStage + 1)
        select (sign, stage);

    /// <summary>Adds the one animator that drives every runner model below <paramref name="visualRoot"/>.</summary>
    public static Animator AddAnimator(SceneObject visualRoot) =>
        visualRoot.Add(new Animator { Graph = Repertoire.Runner.Graph });

    /// <summary>Gives the object that holds the animator a shadow, for a runner that stands on a floor.</summary>
    public static void AddShadow(SceneObject visualRoot) => visualRoot.Add(new FigureShadow(ShadowWidth));

    /// <summary>Makes <paramref name="visual"/> show one model. Without an animator above it, it idles.</summary>
    public static void Show(SceneObject visual, ZodiacType sign, int stage) =>
        visual.Add(new Puppet(Of(sign, stage), Repertoire.Runner));

    public static Sculpture Of(ZodiacType sign, int stage) =>
        Sculptures.GetOrAdd((sign, stage), _ => Sculpt(sign, stage, TrackDetail));

    internal static Sculpture Sculpt(ZodiacType sign, int stage, double detail) => new($"{sign} runner {stage}", detail, s =>
    {
        if (stage == NeutralStage || !SignDesign.Signs.Contains(sign))
        {
            Neutral.Runner(s, sign, stage >= SuperStage);
        }
        else
        {
            SignDesign.Of(sign).Runner(s, stage >= SuperStage);
        }
    });
}
