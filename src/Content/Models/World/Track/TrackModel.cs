/*
 * Turns a list of roads into scene objects. One RoadMap is made from all of them first, because a
 * road's edges depend on its neighbours; each road is then cut into spans, and a TrackChunk
 * supplies the floor, stonework and lights of each through delegates. Plazas and launch pads are
 * added per road. The parent must stand at the origin, since chunks give world positions.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Models;

/// <summary>Lays a level's roads, span by span. No triangle is made until one is drawn.</summary>
internal static class TrackModel
{
    private const float DrawDistance = 280;
    private const float LightsDistance = 170;
    private const float FarDistance = 42;
    private const double Detail = 0.62;
    private const float SinkingPerRoad = 0.006f;
    private const float DecalHeight = 0.04f;

    // After the floor, which hides most of it.
    private static readonly Material Stonework = new(Shader.Toon) { Pass = DrawPass.Ground };

    public static void Create(SceneObject parent, IReadOnlyList<Road> roads, Ambience ambience)
    {
        var map = new RoadMap(roads);
        foreach (var (index, road) in roads.Index())
        {
            var root = parent.AddChild("Road");
            // Only branches sink, each by its place in the list: the road at index 3 lies 0.018
            // lower. Roads without a trunk stay level.
            var sunk = road.Trunk is null ? 0 : index * SinkingPerRoad;
            // Steps shares the length out evenly, so spans may be shorter than 28: a road of 70
            // gets three of about 23.3. Neighbours share the same joint value, which leaves no gap
            // between them.
            var joints = SplineSurvey.Steps(road.From, road.To, TrackChunk.Span);
            foreach (var (from, to) in joints.Zip(joints.Skip(1)))
            {
                var room = road.Spline.Around(from, to, RoadMap.Reach);
                AddSpan(root, new TrackChunk(map, road, from, to), room, sunk, ambience);
            }

            if (road.Plaza is { } centre)
            {
                var plaza = root.AddChild("Plaza", road.Spline.Extended(centre), new(0, DecalHeight));
                Inlay(plaza, SkyArt.ZodiacWheel, new(10.4f), 0.95f);
            }

            if (road.EndsInLaunchPad)
            {
                AddLaunchPad(root, map.SectionOf(road, road.To), ambience);
            }
        }
    }

    private static void AddSpan(SceneObject root, TrackChunk chunk, Bounds room, float sunk, Ambience ambience)
    {
        // Sculpt also builds the viaduct, so the stonework's bounds are stretched to sea level;
        // the floor and the lanterns keep the tighter box.
        var downToTheSea = room.Including(room.Center with { Y = WorldModel.SeaLevel });
        root.AddChild("Floor").Add(new MeshRenderer
        {
            Mesh = new Mesh("Floor", () => chunk.Floor(sunk), room),
            SharedMaterial = ambience.Floor,
            DrawDistance = DrawDistance,
        });
        var stonework = DetailLevels.Of("Span", Detail, chunk.Sculpt, downToTheSea);
        root.AddChild("Stonework").Add(stonework.Renderer(Stonework, DrawDistance, FarDistance));
        root.AddChild("Lanterns").Add(Glow(room, chunk.Lights, ambience));
    }

    private static void AddLaunchPad(SceneObject root, RoadSection end, Ambience ambience)
    {
        const float PostSize = 1.9f;
        // Everything below is in the pad's own frame, with its origin in the middle of the road's
        // end and z along the road, unlike a chunk's world positions.
        var pad = root.AddChild("Launch pad", end.Frame, new(end.Middle, 0));
        // For a width of 12.2 the posts stand 6.4 to either side, 0.3 beyond the edges like
        // ordinary lanterns.
        var post = new Vector3(end.Width / 2 + 0.3f, 0, 0);
        var room = new Bounds(default, new Vector3(end.Width + 8, 12, 8));
        // Centred 6.5 before the end, on the approach to the lip.
        Inlay(pad.AddChild("Arrows", new(0, DecalHeight, -6.5f)), WorldArt.LaunchArrows, new(7, 11), 1);
        // Sculpt places one post and lets BothSides supply the other, but the lights need both
        // written out. They must use the same post and PostSize as Sculpt.
        Light[] lights = [Lantern.LightOf(post, PostSize), Lantern.LightOf(-post, PostSize)];
        pad.AddChild("Lanterns").Add(Glow(room, () => lights, ambience));
        pad.Add(DetailLevels.Of("Launch pad", Detail, Sculpt, room).Renderer(Stonework, DrawDistance));

        void Sculpt(Sculptor s)
        {
            s.Glossy(0.5).Box((0, -0.5), (post.X, 0.6, 0.4), 0.35, Paints.Gold);
            foreach (var side in s.BothSides())
            {
                Lantern.Sculpt(side.At(post).Scaled(PostSize));
            }
        }
    }

    private static Lights Glow(Bounds room, Func<IEnumerable<Light>> layOut, Ambience ambience) => new(room, layOut)
    {
        Color = Color.White.WithAlpha(0.6f),
        SharedMaterial = ambience.LanternLight,
        DrawDistance = LightsDistance,
    };

    private static void Inlay(SceneObject place, Sprite picture, Vector2 size, float alpha) => place.Add(new SpriteRenderer
    {
        Sprite = picture,
        Size = size,
        Color = Color.White.WithAlpha(alpha),
        Facing = SpriteFacing.Floor,
        SharedMaterial = Material.Decal,
        SortOffset = -1,
        DrawDistance = LightsDistance,
    });
}
