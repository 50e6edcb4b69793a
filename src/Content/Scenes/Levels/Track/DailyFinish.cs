using Content.Models;
using Content.Texts;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>
/// The end of a daily run: the runner is led to the middle of a round plaza, and celebrates there under a rainbow.
/// </summary>
internal static class DailyFinish
{
    // Distances from the end of the last section.
    private const float StopDistance = Finale.EndGateDistance;
    private const float CentringDistance = StopDistance - 12;
    private const float MonumentDistance = StopDistance + 34;

    /// <summary>The road from the last section to the plaza.</summary>
    public static Road RoadOf(Course course) =>
        new Road(course.Spline) { From = course.FinaleStart }.WithClosingPlaza(course.FinaleStart + StopDistance);

    public static void Build(Course course, SceneObject track)
    {
        var finish = track.AddChild("Daily finish");
        finish.Add(DailyHoroscopeFile.CreateManager());
        finish.AddTrigger("Centring", course.Spline, course.FinaleStart + CentringDistance)
            .Add(new EndGameDailyHoroscope { forSetCenterPosition = true });
        finish.AddTrigger("Stop", course.Spline, course.FinaleStart + StopDistance)
            .Add(new EndGameDailyHoroscope { forCharacterRotateAndShowPanel = true });
        BlockModel.CreateFinish(finish.AddAt("Monument", course.Spline, course.FinaleStart + MonumentDistance, new(0, -6)));
    }
}
