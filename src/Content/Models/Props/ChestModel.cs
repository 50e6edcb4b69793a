/*
 * Builds a treasure chest as two meshes, box and lid, so that the lid can turn on its own. Create
 * fetches the pair for the sign from a shared cache, sculpting it on first use, and sets up the
 * objects: halo and box under the root, the lid under the box. It returns the root for placing and
 * the lid for opening. Vault makes the lid's barrel and the gilt bands across it.
 */
using System.Collections.Concurrent;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>A sign's chest, 3 wide, that faces the runner. It is lacquered in the sign's colour and bears its symbol.</summary>
/// <param name="Lid">Has its hinge at its origin, and opens by a negative turn about x.</param>
public sealed record ChestModel(SceneObject Root, SceneObject Lid)
{
    private const double Detail = 0.6;
    private const double HalfWidth = 1.45;
    private const double HalfDepth = 0.95;
    private const double BoxHeight = 1.45;
    private const double BandOffset = 1.02;

    private static readonly Paint Velvet = 0x5A2490;
    private static readonly ConcurrentDictionary<ZodiacType, (Mesh Box, Mesh Lid)> Meshes = [];

    public static ChestModel Create(ZodiacType sign, SceneElement? parent = null)
    {
        // The lid is sculpted HalfDepth forward, which brings its back edge to the origin, and its
        // object is later set HalfDepth back. The two cancel when the lid is shut, so it sits
        // squarely on the box yet turns about the back edge. Change both together.
        var meshes = Meshes.GetOrAdd(sign, _ => (
            Sculpture.Mesh($"{sign} chest", Detail, s => SculptBox(s.Glossy(0.6).Glowing(0.2), sign)),
            Sculpture.Mesh($"{sign} chest lid", Detail, s => SculptLid(s.Glossy(0.6).Glowing(0.2).At((0, 0, HalfDepth)), sign))));

        var root = new SceneObject($"{sign} chest", parent);
        var halo = root.AddChild("Halo", Vector3.UnitY * 1.2f).Add(TokenModels.Halo(Paints.Gold.Color));
        halo.Size *= 1.8f;
        var box = root.AddChild("Box");
        // Turns the box and, as its child, the lid to the front; the root keeps its own rotation
        // free for the caller.
        box.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        box.Add(new MeshRenderer { Mesh = meshes.Box });
        var lid = box.AddChild("Lid", new Point(0, BoxHeight, -HalfDepth).Vector);
        lid.Add(new MeshRenderer { Mesh = meshes.Lid });
        return new ChestModel(root, lid);
    }

    private static Paint Lacquer(ZodiacType sign) => ((Paint)Theme.Of(sign).Accent).Darker(0.2);

    private static void SculptBox(Sculptor s, ZodiacType sign)
    {
        s.Box((0, BoxHeight / 2), (HalfWidth, BoxHeight / 2, HalfDepth), 0.15, Lacquer(sign).Darker(0.5).To(Lacquer(sign)));
        s.Box((0, 0.12), (HalfWidth + 0.1, 0.12, HalfDepth + 0.1), 0.1, Paints.Gilt);
        s.Box((0, BoxHeight - 0.08), (HalfWidth + 0.07, 0.09, HalfDepth + 0.07), 0.08, Paints.Gilt);
        foreach (var side in s.BothSides())
        {
            side.Box((BandOffset, BoxHeight / 2), (0.15, BoxHeight / 2 - 0.05, HalfDepth + 0.05), 0.05, Paints.Gilt);
            // The heap of gold reaches 0.38 above the rim. The closed vault is about 0.89 high in
            // the middle, so it covers the heap until the lid opens.
            side.Glossy().Glowing(0.6).Egg((0.5, BoxHeight), (0.8, 0.38, 0.7), Paints.Gold.Darker(0.4).To(Paints.Gold));
        }

        var clasp = s.At((0, 0.85, HalfDepth + 0.1));
        clasp.Turned(pitch: 90).Ring(Point.Origin, 0.62, 0.09, Paints.Gilt);
        clasp.Matte().Glowing().Spot((0, 0, -0.02), (0.62, 0.62, 0.06), new Paint(0x2A1860, 0x4A2CA8));
        clasp.At((0, 0, 0.08)).Glowing().Glyph(sign, 0.88, 0.06, Paints.White);
    }

    private static void SculptLid(Sculptor s, ZodiacType sign)
    {
        Vault(s, HalfWidth, HalfDepth, Lacquer(sign).ToLighter(0.3));
        s.Box((0, 0.1), (HalfWidth + 0.07, 0.09, HalfDepth + 0.07), 0.08, Paints.Gilt);
        // The lining reaches down to -0.03, just below the gilt rim's 0.01, so it shows on the
        // underside of the raised lid.
        s.Matte().Glowing(0.7).Box((0, 0.02), (HalfWidth - 0.12, 0.05, HalfDepth - 0.12), 0.04, Velvet);
        foreach (var side in s.BothSides())
        {
            Vault(side.At((BandOffset, 0)), 0.15, HalfDepth + 0.06, Paints.Gilt);
        }

        s.At((0, 0.66, 0.72)).Turned(pitch: -42).Glowing(0.45).Star(Point.Origin, 0.36, Paints.Gilt.Reversed);
    }

    /// <summary>Half a barrel that lies along x.</summary>
    private static void Vault(Sculptor s, double halfLength, double radius, Paint paint)
    {
        const int Staves = 10;
        Point[] end = [(halfLength - 0.07, 1), (halfLength, 0.92), (halfLength, 0)];
        // Mirrors the end profile in reverse order, so that x runs steadily from one end to the
        // other. X is the place along the barrel and Y a share of the radius; the outer rings have
        // 0 and close the ends.
        Point[] rings = [.. end.Reverse().Select(ring => ring with { X = -ring.X }), .. end];
        s.Surface(Staves, rings.Length, (column, row) =>
        {
            // Ten columns span nine steps of 20 degrees, from 0 to 180. The height over the
            // radius, 0 at the edge and 1 at the crown, then picks the shade.
            var round = Point.Polar(180.0 * column / (Staves - 1), radius * rings[row].Y);
            return ((rings[row].X, 0.05 + round.Y * 0.88, round.X), paint.At(round.Y / radius));
        });
    }
}
