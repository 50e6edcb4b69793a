using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>
/// A costume takes a frame or two to sculpt, and is first worn in the middle of a run, where that would be felt.
/// </summary>
public static class CastWarmUp
{
    /// <summary>Sculpts a level's runners and mascots on another thread, and lets go of those of the other signs.</summary>
    public static void Start(IReadOnlyList<ZodiacType> signs)
    {
        if (!Warmup.IsWanted)
            return;

        var cast = RunnerModels.All.Select(visual => (visual.Sign, Sculpture: RunnerModels.Of(visual.Sign, visual.Stage)))
            .Concat(SignDesign.Signs.Select(sign => (Sign: sign, Sculpture: MascotModels.Of(sign))))
            .ToLookup(member => member.Sign == ZodiacType.Default || signs.Contains(member.Sign), member => member.Sculpture);
        foreach (var sculpture in cast[false])
            sculpture.Release();

        Background.Run(() => cast[true].ToList().ForEach(sculpture => sculpture.Prepare())).Forget();
    }
}
