using Content.Art;
using Engine.Cameras;
using Engine.Splines;
using Engine.UI;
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

    private static readonly Vector3 CloseUpOffset = new(2, 4.5f, -8.5f);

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
            var gate = map.File.FirstSign == sign ? GateChoice.First : GateChoice.Second;
            shots.Game.Options = shots.Game.Options with { Gate = gate };
            shots.TakeInPlay(sign.ToString(), SecondsIntoTheRun);
        }

        shots.GoToLevel(2);
        shots.Game.TakeDailyOffer();
        shots.TakeInPlay(nameof(ZodiacType.Daily), SecondsIntoTheRun);
    }

    public static void TakeLandmarks(Photographer shots, IEnumerable<Landmark> landmarks)
    {
        var (course, runner) = (GameView.Level!.mainPath, GameView.Level.Player.Transform);
        foreach (var (name, distance, x) in landmarks)
        {
            shots.Game.PlayUntil(() => course.Project(runner.Position) * course.Length >= distance - ViewingDistance);
            if (x is null)
                shots.Take(name, after: 0);
            else
                TakeCloseUp(shots, name, course.EvaluateAt(distance), x.Value);
        }
    }

    /// <summary>From the game's own camera, the runner and its bar would hide a small thing.</summary>
    private static void TakeCloseUp(Photographer shots, string name, SplineSample place, float x)
    {
        // A mascot will have wandered from its place, but only sideways.
        var subject = Scenes.FindAll<SplinePositioner>()
            .Select(item => item.Transform.Position)
            .Where(position => Math.Abs(Vector3.Dot(position - place.Position, place.Forward)) < 1)
            .MinBy(position => Vector3.Distance(position, place.At(new(x, 0))));
        var camera = new SceneObject("Close-up").Add(new VirtualCamera { Rank = int.MaxValue, BlendInSeconds = 0 });
        camera.Transform.Position = subject + Vector3.Transform(CloseUpOffset, place.Rotation);
        camera.Transform.LookAt(subject);

        var canvases = Scenes.FindAll<Canvas>().Where(canvas => canvas.Enabled).ToList();
        canvases.ForEach(canvas => canvas.Enabled = false);
        shots.Take(name, HeadlessHost.FrameSeconds);
        canvases.ForEach(canvas => canvas.Enabled = true);
        camera.Owner.Destroy();
    }
}
