/*
 * Photographs one daily run in the order a player meets it. Take drives the game from level 2
 * through the offer to the home screen, whose level then identifies the track map, and plays on
 * past the landmarks until the run is won. The cards and the used tile come last, once the run is
 * finished.
 */
using Playtest.Driving;
using TamselGames.GameSystem;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>The daily run, from its offer to the note that it has been used.</summary>
internal static class DailyShots
{
    /// <summary>A second's run past a lesson, when its words have come in whole.</summary>
    private const float LessonReadingDistance = 12;

    public static void Take(Photographer shots)
    {
        var game = shots.Game;
        shots.GoToLevel(2);
        shots.TakePopup<DailyHoroscopePopup>("offer");
        game.TakeDailyOffer();
        game.ReachHome();
        shots.Take("home");

        var map = TrackMap.Daily().First(map => map.Id == GameView.Level!.VantorLevel.ID);
        var lessons = map.File.Lessons.Select((lesson, index) =>
            new Landmark($"lesson {index + 1}", lesson.Distance + TrackShots.ViewingDistance + LessonReadingDistance));
        using (new GateShots.Watch(shots))
        {
            // DistinctBy keeps the first landmark of each name; the lessons join afterwards and
            // are all kept. Sorting by distance lets one forward run pass them in turn.
            var landmarks = map.Landmarks.DistinctBy(mark => mark.Name).Concat(lessons);
            TrackShots.TakeLandmarks(shots, landmarks.OrderBy(mark => mark.Distance));
            game.PlayUntil(() => GameView.State == GameState.Won);
        }

        shots.Take("finish", after: 0.5f);
        shots.TakeNext<DailyHoroscopeReportPopup>("card", after: 3);
        game.ReachHome();
        shots.Take("used tile");
        shots.TakePopup<DailyHoroscopeInformationPopup>("see you tomorrow");
        shots.TakePopup<DailyHoroscopeReportPopup>("locked card", prepare: card =>
            card.Init(new("", "", progressBarValue: 0, numberOfStarsCollectedCalculate: 3, maxStarCount: 12)));
    }
}
