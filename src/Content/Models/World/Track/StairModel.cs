using Engine.Rendering;
using Engine.Splines;

namespace Content.Models;

/// <summary>A flight of floating steps under a route: rainbow ones when it is free, golden ones when it takes an ad.</summary>
/// <param name="Steps">Everything but the badge.</param>
/// <param name="Badge">The play badge over the first step of a rewarded stair.</param>
public sealed record StairModel(SceneObject Steps, SceneObject? Badge)
{
    private const float Tread = 1.7f;
    private const float HalfWidth = 2;
    private const float PostSize = 1.1f;
    private const float DrawDistance = 200;
    private const float BadgeHeight = 4.4f;

    /// <summary>The parent stands at the origin, because the route is in world space.</summary>
    public static StairModel Create(SceneElement? parent, Spline route, float from, float to, bool isRewarded)
    {
        var steps = new SceneObject("Steps", parent);
        var room = route.Around(from, to, HalfWidth * 2);
        var entrance = route.Extended(from);
        Vector3[] posts = [entrance.At(new(-HalfWidth, 0)), entrance.At(new(HalfWidth, 0))];
        steps.Add(DetailLevels.Of("Stair", 0.5, Sculpt, room).Renderer(Material.Scenery, DrawDistance));
        steps.AddChild("Lanterns").Add(new Lights(room, () => posts.Select(post => Lantern.LightOf(post, PostSize)))
        {
            Color = Paints.Gold.Color.WithAlpha(0.6f),
            DrawDistance = DrawDistance,
        });
        steps.AddChild("Glints").Add(Lights.Glints(room, count: 14, radius: 0.45f, seed: 1));

        var badge = isRewarded ? PlayBadge.Create(parent) : null;
        badge?.Transform.LocalPosition = entrance.Position + Vector3.UnitY * BadgeHeight;
        return new StairModel(steps, badge);

        void Sculpt(Sculptor s)
        {
            foreach (var (index, distance) in SplineSurvey.Steps(from, to, Tread).Index())
            {
                var paint = isRewarded ? Paints.Gold.Darker(index % 2 * 0.2) : Paints.Rainbow(index).Lighter(0.15);
                var step = s.At(route.Extended(distance), 0).Matte().Glowing(0.2);
                step.Box((0, -0.24), (HalfWidth, 0.3, Tread * 0.46), 0.2, paint.Darker(1).To(paint));
                if (!DetailLevels.IsFar(s))
                {
                    step.At((0, 0.06)).Turned(pitch: 90).Glowing()
                        .Star(Point.Origin, 0.4, paint.Lighter(0.7), points: 4, thickness: 0.12, waist: 0.4);
                }
            }

            foreach (var post in posts)
            {
                Lantern.Sculpt(s.At(post).Scaled(PostSize));
            }
        }
    }
}
