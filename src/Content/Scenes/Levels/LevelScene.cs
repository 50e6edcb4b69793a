/*
 * Turns a level file into a finished scene and returns the handler on its root object. The course
 * comes first, then the sections fill the track and the item container, and only after that can
 * the container be searched for the first gates and the trail key. The roads gathered from the
 * sections go on to the world model. The handler is added last, since it is given the cameras and
 * previews built before it.
 */
using Content.Models;
using Content.Screens;
using Engine.Tweens;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>Builds a level's scene from its file.</summary>
public static class LevelScene
{
    /// <summary>Answers the handler, which sets the level up as soon as it is enabled.</summary>
    public static VantorLevelHandler Build(LevelFile file)
    {
        var level = new SceneObject("Level");
        var course = new Course(file.Track);
        var track = level.AddChild("Track");
        var container = level.AddChild("ItemContainer").Add<ItemContainer>();

        var roads = BuildSections(course, track, container, file.Daily);
        // A daily run teaches what sets it apart once, and the days after it are for reading the horoscope.
        var lessons = file.Daily && !Lesson.IsBeforeFirstDailyRun() ? [] : file.Lessons;
        foreach (var plan in lessons)
            track.AddTrigger("Lesson", course.Spline, plan.Distance).Add(new Lesson { Plan = plan });
        // Marks all gates of the first gate parent found in the container, and does nothing in a
        // level without one.
        container.GetComponentInChildren<GateParent>()?.gates.ForEach(gate => gate.firstGate = true);
        // The scenery seed adds up the character codes of the file's idea: "ab" gives 97 + 98 =
        // 195, and so does "ba". Rewording an idea can therefore change a level's islands and
        // clouds.
        var water = WorldModel.Create(level, roads, SceneryOf(file)).Sea.Owner.Add<WaterThemeHandler>();
        if (file.Daily)
            DailyFinish.Build(course, track);
        else
            new Finale(course, track, container).Build(water);

        AddInput(level.AddChild("Input"));
        level.AddChild("Theme").Add(new ThemeController { themeScriptables = SignAssets.CreateThemes(), ease = Ease.InOutSine });
        RunHud.Create(level);

        var cameras = new LevelCameras(level, course.Spline);
        // Null in a level without a trail key, and then neither preview is built.
        var trailKey = container.GetComponentInChildren<PermanentRewardedKeyHolder>();
        return level.Add(new VantorLevelHandler
        {
            playerPrefab = RunnerTemplate.For(course.Spline),
            mainPath = course.Spline,
            cameraFollower = cameras.Follower,
            playerGamePlayCamera = cameras.Running,
            playerGameEndRunCamera = cameras.Flying,
            playerGameWonCamera = cameras.Landed,
            playerDailyHoroscopeWonCamera = cameras.DailyFinish,
            trail = trailKey,
            renderController = trailKey is null ? null : TrailStage.AddFilmedPreview(level),
            spriteController = trailKey is null ? null : TrailStage.AddPicturePreview(level),
        });
    }

    /// <summary>Places every section's items, walls and junctions, and answers the roads to draw, the first one first.</summary>
    private static List<Road> BuildSections(Course course, SceneObject track, ItemContainer container, bool isDaily)
    {
        var narrows = new Narrows(course);
        narrows.Build(track);

        List<Road> roads = [];
        // Serves as a pattern: each road below copies it with its own ends and keeps the same
        // edges.
        var trunk = new Road(course.Spline) { Edges = narrows.EdgesAt };
        // Where the trunk that still needs a road begins. With one fork from 100 to 140, and if
        // snapping leaves those numbers alone, the first piece runs from 0 to 100, the fork adds
        // its own roads, and the last piece starts at 140.
        var from = 0f;
        foreach (var stretch in course.Stretches)
        {
            new Lane(course.Spline, stretch.Start).Place(stretch.Section.Items, container);
            if (stretch.Section.Stair is { } stair)
                new StairRoute(course, stretch, stair).Build(container);

            // A section without a fork leaves the start where it is, so neighbouring plain
            // sections share one piece of trunk.
            if (stretch.Section.Fork is not { } fork)
                continue;

            roads.Add(trunk with { From = from, To = Course.Snap(stretch.Start) });
            roads.AddRange(new Fork(course, stretch).Build(track, fork, container));
            from = Course.Snap(stretch.End);
        }

        if (isDaily)
            roads.AddRange(trunk with { From = from, To = course.FinaleStart }, DailyFinish.RoadOf(course));
        else
            roads.Add(trunk with { From = from, To = course.FinaleStart + Finale.PlatformEnd, EndsInLaunchPad = true });
        // There is a first road even without forks, since the branch above adds one, and it is a
        // trunk piece that starts at 0.
        roads[0] = roads[0].WithPlaza(0);
        return roads;
    }

    /// <summary>A seed that gives a level the same islands and clouds every time.</summary>
    private static int SceneryOf(LevelFile file) => file.Idea.Sum(letter => letter);

    private static void AddInput(SceneObject input)
    {
        input.Add<InputController>();
        InputHandlerBase[] kinds =
        [
            new AutoRunWhileHorizontalMovement(),
            new EndGameInput(),
            new TapAndHoldRunMovement(),
            new TapAndHoldWhileHorizontalMovement(),
        ];
        foreach (var kind in kinds)
            input.AddChild("Kind").Add(kind).NameAfterKind();
    }
}
