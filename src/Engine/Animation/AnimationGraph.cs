namespace Engine.Animation;

/// <summary>The states of an animator and the ways between them. It holds no running state, so animators can share one.</summary>
public sealed class AnimationGraph
{
    private const float DefaultFade = 0.15f;

    private readonly Dictionary<string, AnimationClip> states = [];

    /// <summary>Starts a graph with the state that an animator begins in.</summary>
    public AnimationGraph(string defaultState, AnimationClip clip) => states[DefaultState = defaultState] = clip;

    public string DefaultState { get; }

    /// <summary>The names of the bools and triggers that some transition waits for.</summary>
    public IEnumerable<string> Parameters =>
        Transitions.Where(transition => transition.Condition != Condition.End).Select(transition => transition.Parameter);

    /// <summary>In the order they were added; the first that applies is taken.</summary>
    internal List<Transition> Transitions { get; } = [];

    internal AnimationClip this[string state] =>
        states.GetValueOrDefault(state)
        ?? throw new ArgumentException($"There is no animation state \"{state}\".", nameof(state));

    /// <summary>Adds a state under a name not yet taken.</summary>
    public AnimationGraph State(string name, AnimationClip clip)
    {
        states.Add(name, clip);
        return this;
    }

    /// <summary>Changes state while a bool is set; from any other state when none is named.</summary>
    public AnimationGraph OnBool(string name, string to, string? from = null, float fade = DefaultFade) =>
        Add(new(Condition.Bool, name, from, to, fade));

    /// <summary>Changes state when a trigger is set, and clears it; from any state when none is named.</summary>
    public AnimationGraph OnTrigger(string name, string to, string? from = null, float fade = DefaultFade) =>
        Add(new(Condition.Trigger, name, from, to, fade));

    /// <summary>Changes state once a state's clip has played through.</summary>
    public AnimationGraph OnEnd(string from, string to, float fade = DefaultFade) => Add(new(Condition.End, "", from, to, fade));

    private AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal enum Condition
    {
        Bool,
        Trigger,
        End,
    }

    internal sealed record Transition(Condition Condition, string Parameter, string? From, string To, float Fade);
}
