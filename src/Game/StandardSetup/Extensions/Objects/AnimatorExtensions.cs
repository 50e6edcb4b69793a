using Engine.Animation;

namespace TamselGames;

/// <summary>Helpers for animators.</summary>
public static class AnimatorExtensions
{
    /// <summary>Whether the animator reacts to a bool or a trigger of exactly that name.</summary>
    public static bool HasParameter(this Animator animator, string name) => animator.Graph.Parameters.Contains(name);
}
