using Engine.Rendering;

namespace Content.Models;

/// <summary>Everything about a level that is only there to be looked at: sky, sea, track and scenery.</summary>
public sealed record WorldModel(SceneObject Root, MeshRenderer Sea)
{
    /// <summary>The height at which a track starts and ends.</summary>
    public const float TrackHeight = 22;

    public const float SeaLevel = -22;

    /// <param name="parent">Must stand at the origin, because roads are given in world space.</param>
    /// <param name="roads">The scenery follows the whole spline of the first.</param>
    /// <param name="seed">Chooses the scenery.</param>
    public static WorldModel Create(SceneElement? parent, IReadOnlyList<Road> roads, int seed)
    {
        var root = new SceneObject("World", parent);
        var sea = SeaModel.Create(root);
        var ambience = root.Add(new Ambience(sea, SkyModel.Create(root)));
        TrackModel.Create(root, roads, ambience);
        Scenery.Scatter(root, roads, ambience, new Rng(seed));
        return new WorldModel(root, sea);
    }
}
