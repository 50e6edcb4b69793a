using Content.Art;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>The run itself: everything that lies on a track, and every theme.</summary>
internal static class TrackShots
{
    /// <summary>How far ahead of the runner a thing is when its picture is taken.</summary>
    public const float ViewingDistance = 14;

    private const float SecondsIntoTheRun = 9;

    /// <summary>Each kind of thing is shown in the first level that has it.</summary>
    public static void TakeItems(Photographer shots)
    {
        HashSet<string> seen = [];
        foreach (var map in TrackMap.Regular())
        {
            if (map.Landmarks.Where(mark => seen.Add(mark.Name)).ToList() is not [_, ..] novelties)
                continue;

            shots.GoToLevel(map.Number);
            TakeLandmarks(shots, novelties);
        }
    }

    public static void TakeThemes(Photographer shots)
    {
        shots.GoToLevel(1);
        shots.TakeInPlay(nameof(ZodiacType.Default), after: 1.5f);

        var maps = TrackMap.Regular();
        foreach (var sign in SignArt.Signs)
        {
            var map = maps.First(map => map.File.FirstSign == sign || map.File.SecondSign == sign);
            shots.GoToLevel(map.Number);
            shots.Game.Options = shots.Game.Options with { Gate = map.File.FirstSign == sign ? GateChoice.First : GateChoice.Second };
            shots.TakeInPlay(sign.ToString(), SecondsIntoTheRun);
        }

        shots.GoToLevel(2);
        shots.Game.TakeDailyOffer();
        shots.TakeInPlay(nameof(ZodiacType.Daily), SecondsIntoTheRun);
    }

    public static void TakeLandmarks(Photographer shots, IEnumerable<Landmark> landmarks)
    {
        var (course, runner) = (GameView.Level!.mainPath, GameView.Level.Player.Transform);
        foreach (var (name, distance) in landmarks)
        {
            shots.Game.PlayUntil(() => course.Project(runner.Position) * course.Length >= distance - ViewingDistance);
            shots.Take(name, after: 0);
        }
    }
}
