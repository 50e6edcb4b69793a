using Engine.Rendering;
using Engine.Splines;

namespace Content.Models;

/// <summary>What is built on a track's floor. Parents stand at the origin, because splines are in world space.</summary>
public static class TrackFurniture
{
    private const float PostSpacing = 2.4f;
    private const float DrawDistance = 170;
    private const double RailHeight = 1.5;
    /// <summary>
    /// Small and high enough to clear the head of a Super runner that keeps to the middle of either half, and low enough to
    /// stay out of the camera's line to that head.
    /// </summary>
    private const float SignHeight = 4.3f;

    private const float PoleTop = SignHeight - 0.4f;

    private static readonly Paint Enamel = new(0x4A2CA8, 0x7A54E0);

    /// <summary>A balustrade along a stretch, headed by a sign that points to both sides of it.</summary>
    public static SceneObject Wall(SceneElement? parent, Spline spline, float from, float to, float offset = 0)
    {
        var wall = new SceneObject("Balustrade", parent);
        var room = spline.Around(from, to, Math.Abs(offset) + 5);
        wall.Add(DetailLevels.Of("Wall", 0.45, Sculpt, room).Renderer(Material.Scenery, DrawDistance));
        wall.AddChild("Arrows", spline.Extended(from - 0.36f), new(offset, SignHeight)).Add(new SpriteRenderer
        {
            Sprite = WorldArt.EitherWay,
            Size = new Vector2(1.2f, 0.6f),
            Facing = SpriteFacing.Fixed,
        });
        return wall;

        void Sculpt(Sculptor s)
        {
            var posts = SplineSurvey.Steps(from, to, PostSpacing);
            Point Line(double along, double height) =>
                spline.Extended(float.Lerp(from, to, (float)along)).At(new(offset, (float)height));

            s.Sweep(along => Line(along, 0.05), _ => 0.48, _ => Paints.Stone.Darker(0.3), posts.Length);
            s.Glossy(0.5).Sweep(along => Line(along, RailHeight), _ => 0.3, _ => Paints.Stone, posts.Length);
            foreach (var distance in posts)
            {
                s.At(spline.Extended(distance), offset).Lathe([(0.2, 0.3), (0.36, 0.7), (0.16, RailHeight)], Paints.Stone.Shaded);
            }

            Signpost(s.At(spline.Extended(from), offset).Detailed(1.6));
        }
    }

    private static void Signpost(Sculptor s)
    {
        s.Lathe([(0.75, 0), (0.65, 0.6), (0.35, 1.1), (0.16, PoleTop)], Paints.Stone.Shaded);
        s.Glossy().Glowing(0.4).Box((0, SignHeight), (0.75, 0.42, 0.16), 0.14, Paints.Gilt);
        s.Glowing(0.6).Box((0, SignHeight, -0.08), (0.67, 0.34, 0.13), 0.1, Enamel);
    }
}
