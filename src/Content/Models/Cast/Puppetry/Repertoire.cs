using Engine.Animation;

namespace Content.Models;

/// <summary>What a character can be seen doing.</summary>
public enum Act
{
    Idle,
    Run,
    Win,
    Fail,
    Fly,
    Fall,
    JumpDown,
    Greet,
}

/// <summary>
/// The acts of one kind of character, and the animator graph that chooses among them. States are named after acts.
/// </summary>
internal sealed class Repertoire
{
    private const string Idle = nameof(Act.Idle);
    private const string Run = nameof(Act.Run);
    private const string Win = nameof(Act.Win);
    private const string Fail = nameof(Act.Fail);
    private const string Fly = nameof(Act.Fly);
    private const string Fall = nameof(Act.Fall);
    private const string JumpDown = nameof(Act.JumpDown);
    private const string Greet = nameof(Act.Greet);

    /// <summary>The animator only keeps the time and the weights; the puppets below it pose themselves.</summary>
    private static readonly AnimationClip Timeline = new(RunnerPoses.JumpSeconds, loops: false, static (_, _) => { });

    public static Repertoire Runner { get; } = new()
    {
        Acts = new()
        {
            [Idle] = RunnerPoses.Idle,
            [Run] = RunnerPoses.Run,
            [Win] = RunnerPoses.Win,
            [Fail] = RunnerPoses.Fail,
            [Fly] = RunnerPoses.Fly,
            [Fall] = RunnerPoses.Fall,
            [JumpDown] = RunnerPoses.JumpDown,
            [Greet] = RunnerPoses.Greet,
        },
        Graph = new AnimationGraph(Idle, Timeline)
            .State(Run, Timeline).State(Win, Timeline).State(Fail, Timeline)
            .State(Fly, Timeline).State(Fall, Timeline).State(JumpDown, Timeline).State(Greet, Timeline)
            .OnTrigger(Win, to: Win)
            .OnTrigger(Fail, to: Fail, fade: 0.08f)
            .OnTrigger(Fly, to: Fly, fade: 0.45f)
            .OnTrigger(Fall, to: Fall)
            .OnTrigger(JumpDown, to: JumpDown, fade: 0.1f)
            .OnBool(Run, from: Greet, to: Run, fade: 0.3f)
            .OnBool(Run, from: Idle, to: Run)
            .OnBool(Idle, from: Run, to: Idle, fade: 0.22f)
            .OnEnd(from: JumpDown, to: Run, fade: 0.2f),
    };

    public static Repertoire Mascot { get; } = new()
    {
        Acts = new() { [Idle] = MascotPoses.Idle, [Run] = MascotPoses.Walk, [Fly] = MascotPoses.Fly },
        Graph = new AnimationGraph(Run, Timeline).State(Fly, Timeline).OnTrigger("fly", to: Fly, fade: 0.3f),
        IdlesWhenStill = true,
    };

    public required AnimationGraph Graph { get; init; }

    /// <summary>Nothing tells a mascot when it has stopped, so it goes by how fast it is being moved.</summary>
    private bool IdlesWhenStill { get; init; }

    private Dictionary<string, Func<double, Posture>> Acts { get; init; } = [];

    /// <param name="state">The name of an act; one that this character lacks shows it idle.</param>
    /// <param name="seconds">Since the act began.</param>
    /// <param name="pace">From 0, standing still, to 1, on the move.</param>
    public Posture Perform(string state, double seconds, double pace = 1)
    {
        var posture = Acts.GetValueOrDefault(state, Acts[Idle])(seconds);
        return IdlesWhenStill && state == Run ? Acts[Idle](seconds).Towards(posture, pace) : posture;
    }
}
