using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>A state that has a share in the pose: its seconds since it was entered, and that share.</summary>
public record struct PlayingState(string State, float Seconds, float Weight);

/// <summary>Walks an <see cref="AnimationGraph" /> and poses the joints below it, cross-fading from state to state.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> bools = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<PlayingState> playing = [];
    private Pose? pose;
    private float fade;

    public required AnimationGraph Graph
    {
        get;
        init
        {
            field = value;
            Play(value.DefaultState);
        }
    }

    /// <summary>A factor on the time of every state and fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state entered last, even while it is still fading in.</summary>
    public string CurrentState => playing[^1].State;

    /// <summary>The states that are fading out, and last the current one. Their weights add up to 1.</summary>
    public IReadOnlyList<PlayingState> Playing => playing;

    /// <summary>A bool keeps its value until it is set again.</summary>
    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Starts a state from its beginning without a fade; the default state when no name is given.</summary>
    public void Play(string state = "")
    {
        playing.Clear();
        playing.Add(new(state.Length > 0 ? state : Graph.DefaultState, 0, 1));
    }

    protected internal override void OnAnimate()
    {
        TakeTransition();
        Advance((Owner.Scene == Scenes.System ? Time.UnscaledDelta : Time.Delta) * Speed);
        pose ??= new(Transform);
        foreach (var state in playing)
        {
            pose.Weight = state.Weight;
            Graph[state.State].Sample(pose, state.Seconds);
        }

        pose.Apply();
    }

    private void TakeTransition()
    {
        foreach (var transition in Graph.Transitions)
        {
            if ((transition.From ?? CurrentState) == CurrentState && Fires(transition))
            {
                playing.Add(new(transition.To, 0, 0));
                fade = transition.Fade;
                return;
            }
        }
    }

    private bool Fires(AnimationGraph.Transition transition) => transition.Condition switch
    {
        AnimationGraph.Condition.Bool => transition.To != CurrentState && bools.Contains(transition.Parameter),
        AnimationGraph.Condition.Trigger => triggers.Remove(transition.Parameter),
        _ => playing[^1].Seconds >= Graph[CurrentState].Length,
    };

    // The states that fade out keep their proportions, so a fade that interrupts another starts from the pose on show.
    private void Advance(float seconds)
    {
        var states = CollectionsMarshal.AsSpan(playing);
        var before = states[^1].Weight;
        var after = fade > 0 ? Math.Min(before + seconds / fade, 1) : 1;
        foreach (ref var state in states)
        {
            state.Seconds += seconds;
            state.Weight *= after < 1 ? (1 - after) / (1 - before) : 0;
        }

        states[^1].Weight = after;
        if (after >= 1)
            playing.RemoveRange(0, playing.Count - 1);
    }
}
