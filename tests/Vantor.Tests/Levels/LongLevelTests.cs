/*
 * Counts the components with work in each frame after the runner has covered the same distance in
 * a level and in a copy with its track repeated ten times. BusyAfterTheWay launches a game for
 * each, and IsCalledEachFrame decides by reflection what counts as busy.
 */
using System.Reflection;
using Content.Levels;
using Playtest.Driving;
using TamselGames.Vantor;

namespace Vantor.Tests.Levels;

/// <summary>What a frame has to do depends on what is near the runner, not on how long the level is.</summary>
public sealed class LongLevelTests
{
    private const float Way = 150;

    private static readonly string[] FrameCallbacks = ["OnPhysicsStep", "OnUpdate", "OnAnimate", "OnLateUpdate"];

    [Fact]
    public void A_level_ten_times_as_long_keeps_about_as_many_things_busy_in_every_frame()
    {
        // The level with the most items in its rows, not the one with the longest track.
        var level = LevelFile.List().Select(LevelFile.Read).MaxBy(file => file.AllRows().Sum(row => row.Count))!;
        var longer = level with { Track = [.. Enumerable.Repeat(level.Track, 10).SelectMany(sections => sections)] };

        var (normal, tenfold) = (BusyAfterTheWay(level), BusyAfterTheWay(longer));

        // With 100 busy components, 50 to 125 pass; growth in step with the length would give
        // about 1000.
        Assert.InRange(tenfold, normal / 2, normal * 1.25);
    }

    private static int BusyAfterTheWay(LevelFile level)
    {
        // Every level path is registered with the same level, so whichever one the game opens is
        // the one to measure.
        using var game = new GameDriver(new DriverOptions
        {
            BeforeLaunch = () => LevelFile.List().ForEach(path => Scenes.Register(path, () => LevelScene.Build(level))),
        });
        // Project gives a fraction of the path, so it takes the length to turn it into a distance
        // that is equal in both levels.
        game.PlayUntil(() => GameView.Level is { Player.PlayerState: PlayerState.Move } playing
            && playing.mainPath.Project(playing.Player.Transform.Position) * playing.mainPath.Length > Way);
        return GameView.Level!.GetComponentsInChildren<Component>()
            .Count(component => component.IsRunning && IsCalledEachFrame(component));
    }

    /// <summary>
    /// A callback counts when a subclass overrides it. A name that is not found gives null, which
    /// also differs from Component, so the names must match its methods exactly.
    /// </summary>
    private static bool IsCalledEachFrame(Component component) => FrameCallbacks.Any(name =>
        component.GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component));
}
