using Content.Models;
using Engine.Splines;
using Engine.Triggers;
using TamselGames.Va;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>The straight end of every level: followers, the end gate, the gems, the edge and the landing blocks.</summary>
public sealed class Finale(Course course, SceneObject track, ItemContainer container)
{
    // Distances from the start of the finale.
    public const float EndGateDistance = 34;
    public const float PlatformEnd = 118;
    public const float Length = 352;
    private const float SpawnerDistance = 16;
    private const float DoorsDistance = 47;
    private const float GemsDistance = 58;
    private const float CheckerDistance = 110;
    private const float RunwayDistance = 112;
    private const float TakeOffDistance = 116;
    private const float BlocksDistance = TakeOffDistance + 38;

    private const float CrabOffset = 7;
    private const float CrabSnap = 100;
    private const int GemCount = 16;
    private const float GemSpacing = 3.2f;
    private const float GemSwing = 3.5f;

    /// <summary>It makes sure that every flight lands.</summary>
    private const float LastBlockLength = 2 * BlockModel.Length;

    /// <summary>The trigger stands a little proud of the block, so that the runner's last drop is a short one.</summary>
    private static readonly Vector2 BlockTrigger = new(16, 2);

    /// <summary>A full meter held to the end reaches the last.</summary>
    private static readonly int[] Multipliers = [2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 15];

    private readonly Spline spline = course.Trace(course.FinaleStart, course.FinaleStart + Length);

    /// <summary>Followers start up to 4 % of their spline behind the runner. This short one keeps them in the picture.</summary>
    private readonly Spline platform = course.Trace(course.FinaleStart, course.FinaleStart + PlatformEnd);

    public void Build(WaterThemeHandler water)
    {
        var finale = track.AddChild("Finale");
        finale.AddJunction("Start", course, course.FinaleStart, TrackParts.Onward(platform)).Connect(platform, 0);
        finale.AddJunction("Runway", course, course.FinaleStart + RunwayDistance, TrackParts.Onward(spline))
            .Connect(platform, Course.PointAt(RunwayDistance)).Connect(spline, Course.PointAt(RunwayDistance));
        finale.AddTrigger("Follower spawner", platform, SpawnerDistance).Add(
            new MinionSpawner { minion = RunnerTemplate.Follower });
        AddEndGate(AddGems(finale));
        var platformEnd = finale.AddTrigger("Platform end", spline, CheckerDistance);
        platformEnd.Add<ZodiacStageChecker>();
        platformEnd.Add(Verdict("Only Super signs fly!", meter => meter.WillStopAtPlatformEnd()));

        var takeOff = finale.AddTrigger("End zone", spline, TakeOffDistance);
        takeOff.Add<EndGameInputSwitcher>();
        takeOff.Add(new EndGameWaterPositioner { waterThemeHandler = water });
        AddBlocks(finale.AddChild("Landing blocks"));

        foreach (var side in Enum.GetValues<Side>())
        {
            var crab = finale.AddAt("Crab", spline, CheckerDistance, new((int)side * CrabOffset, 0));
            crab.Add(new Crab { skinnedMeshRenderer = CrabModel.Create(crab), maxAmount = CrabSnap });
        }
    }

    private void AddEndGate(TamselContainer gems)
    {
        var trigger = container.AddTrigger("End gate", spline, EndGateDistance);
        var gate = trigger.Add(new EndGate { rotateAmount = EndGateModel.OpenAngle, tamselContainer = gems });
        // An interstitial may stand between the runner's arrival and the gate's decision, and would hide the words.
        bool IsDecided() => gate.HasDecided;
        trigger.Add(Verdict("Not the Target sign!", meter => !meter.IsInCorrectZodiac(), IsDecided));
        trigger.Add(Verdict("Fill your meter first!", meter => meter.IsInCorrectZodiac() && !meter.CanOpenEndGate(), IsDecided));
        var doors = trigger.AddChild("Doors", new(0, 0, DoorsDistance - EndGateDistance));
        gate.gates = [.. EndGateModel.Create(doors, () => gate.ZodiacType).Doors];
    }

    /// <summary>Says, as it happens, why a run ends short of what the player hoped for.</summary>
    private static Lesson Verdict(string words, Func<PlayerZodiacController, bool> when, Func<bool>? until = null) =>
        new() { Plan = new() { Distance = 0, Words = words, Show = LessonPlan.Pop }, When = when, Until = until };

    // One swing to each side. Which side comes first differs from level to level.
    private TamselContainer AddGems(SceneObject finale)
    {
        var gems = finale.AddChild("Gems");
        var swing = GemSwing * (int.IsEvenInteger(course.Stretches.Count) ? 1 : -1);
        for (var i = 0; i < GemCount; i++)
        {
            var x = swing * MathF.Sin(MathF.Tau * i / (GemCount - 1));
            ItemTemplates.AddGem(gems.AddAt("Gem", spline, GemsDistance + i * GemSpacing, new(x, ItemTemplates.TokenHeight)));
        }

        return gems.Add<TamselContainer>();
    }

    private void AddBlocks(SceneObject row)
    {
        var reached = BlocksDistance;
        SceneObject Append(string name, float length)
        {
            reached += length;
            return row.AddAt(name, spline, reached - length / 2, new(0, -EndGameMultiplier.LandingDepth));
        }

        for (var index = 0; index < Multipliers.Length; index++)
        {
            var length = index == Multipliers.Length - 1 ? LastBlockLength : BlockModel.Length;
            var block = Append("Block", length);
            block.Add(new BoxCollider { Size = new(BlockTrigger, length) });
            block.Add(new EndGameMultiplier { multiplierText = BlockModel.Create(block, index, length) });
        }

        BlockModel.CreateFinish(Append("Finish", BlockModel.Length));

        var handler = row.Add(new EndGameMultiplierHandler { material = BlockModel.TextStyle });
        handler.SetMultipliersDefinitionList();
        handler.multiPlayerDefinations =
            [.. handler.multiPlayerDefinations.Zip(Multipliers, (block, value) => block with { MultiplierValue = value })];
        handler.SetMultipliersValue();
    }
}
