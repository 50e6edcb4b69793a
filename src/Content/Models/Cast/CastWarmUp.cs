using Engine.Rendering;

namespace Content.Models;

/// <summary>
/// A costume takes a frame or two to sculpt, and is first worn in the middle of a run, where that would be felt.
/// </summary>
public static class CastWarmUp
{
    /// <summary>Sculpts every runner and mascot on another thread. Only a host that draws has any use for it.</summary>
    public static void Start()
    {
        if (!Warmup.IsWanted)
            return;

        Sculpture[] cast =
        [
            .. RunnerModels.All.OrderBy(visual => visual.Stage).Select(visual => RunnerModels.Of(visual.Sign, visual.Stage)),
            .. SignDesign.Signs.Select(MascotModels.Of),
        ];
        Background.Run(() => Array.ForEach(cast, sculpture => sculpture.Prepare())).Forget();
    }
}
