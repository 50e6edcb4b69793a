using System.Collections.Concurrent;
using Engine.Animation;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The twelve signs' mascots: about 1.7 tall, feet at the origin, facing forward.</summary>
public static class MascotModels
{
    /// <summary>The scale that makes a mascot 2.4 tall, to be seen from afar as a pickup.</summary>
    public const float PickupScale = 1 / FollowerSize;

    private const double SculptedSize = 1.5;

    /// <summary>Followers run between the camera and the runner, and at a pickup's size would hide it.</summary>
    private const float FollowerSize = 0.7f;

    /// <summary>The camera looks down on the track, so a mascot leans back to show its face.</summary>
    private const float LeanBack = 9;
    private const float LongestHeadStart = 10;

    private static readonly ConcurrentDictionary<ZodiacType, Sculpture> Sculptures = [];

    /// <summary>
    /// A mascot with an animator of its own. It walks while it is moved, idles while it is not, and flies on "fly".
    /// </summary>
    public static SceneObject Create(ZodiacType sign, SceneElement? parent = null)
    {
        var mascot = new SceneObject($"{sign} mascot", parent);
        mascot.Add(new Animator { Graph = Repertoire.Mascot.Graph });
        var figure = mascot.AddChild("Figure");
        figure.Transform.LocalRotation = Rotations.Euler(-LeanBack, 0, 0);
        figure.Transform.LocalScale = new Vector3(FollowerSize);
        figure.Add(new Puppet(Of(sign), Repertoire.Mascot) { HeadStart = Rng.Cosmetic.Range(0, LongestHeadStart) });
        return mascot;
    }

    public static Sculpture Of(ZodiacType sign) => Sculptures.GetOrAdd(sign, _ => Sculpt(sign, SignDesign.Of(sign).MascotDetail));

    internal static Sculpture Sculpt(ZodiacType sign, double detail)
    {
        var design = SignDesign.Of(sign);
        return new Sculpture($"{sign} mascot", detail, s => design.Mascot(new Critter(s.Scaled(SculptedSize), design.Accent)));
    }
}
