/*
 * Sculpts the end gate's masonry, roofs and door around one Doorway, from which the mouldings, the
 * jewels, the door and the portal's pane take their measures. Each DetailLevels property is given
 * a sculpting method that places its parts at fixed coordinates. The roofs are apart from the
 * masonry so that they can be tinted alone, and one door serves both sides through the scale that
 * EndGateModel sets. That class also reads DoorWidth, Depth, Medallion and Stars, so a change here
 * moves its hinges, symbols and lights too.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Models;

/// <summary>The meshes of the end gate. Its front is towards the runner, at negative z.</summary>
internal static class EndGateShapes
{
    public const float DoorWidth = 6.1f;

    /// <summary>From the doors to the portal: room for them to swing.</summary>
    public const float Depth = 6.6f;

    /// <summary>
    /// At 6.4 the pane's edge ends inside the rear moulding, whose inner side is at 7.1 - 0.8 =
    /// 6.3.
    /// </summary>
    public static readonly Doorway Opening = new(DoorWidth + 0.3, 10);
    public static readonly Point Medallion = (3, 7.6, -0.35);

    private const double TowerOffset = 8.9;
    private const double TowerHeight = 14.4;
    private const double Detail = 0.48;

    private static readonly Point Keystar = (0, 20.2, -0.3);
    private static readonly Point TowerStar = (TowerOffset, 19.7);
    private static readonly Paint Marble = new(0xC8B8F8, Paints.Stone);
    private static readonly Paint Midnight = new(0x4838C0, 0x241C80);

    public static DetailLevels Masonry { get; } = DetailLevels.Of("End gate", Detail, SculptMasonry);

    /// <summary>Pale, to be tinted with the target sign's colour.</summary>
    public static DetailLevels Roofs { get; } = DetailLevels.Of("End gate roofs", Detail, SculptRoofs);

    /// <summary>The left door, hinged at the origin.</summary>
    public static DetailLevels Door { get; } = DetailLevels.Of("End gate door", Detail, SculptDoor);

    /// <summary>
    /// The second tower star is mirrored by hand, to match the gilt stars that SculptMasonry makes
    /// through BothSides.
    /// </summary>
    public static Light[] Stars =>
        [new(Keystar.Vector, 6), new(TowerStar.Vector, 2.5f), new((TowerStar with { X = -TowerOffset }).Vector, 2.5f)];

    private static Sculptor Gilding(Sculptor s) => s.Glossy().Glowing(0.35);

    private static void SculptMasonry(Sculptor s)
    {
        // A moulding of radius 1 around 7.1 has its inner side at 6.1, just where the doors are
        // hinged.
        var arch = Opening with { HalfWidth = DoorWidth + 1 };
        arch.Mould(s, 1, Marble);
        arch.Mould(s.At((0, 0, Depth)).Detailed(0.6), 0.8, Marble);
        (Opening with { HalfWidth = DoorWidth + 0.15 }).Mould(Gilding(s.At((0, 0, -0.6))), 0.26, Paints.Gilt);
        Gilding(s).Detailed(1.3).Star(Keystar, 2.4, Paints.Gilt.Reversed);
        foreach (var (place, sign) in SignArt.Signs.Index())
        {
            // The half step centres each jewel in its share of the half circle, from left to
            // right. Four signs would stand at 157.5, 112.5, 67.5 and 22.5 degrees.
            var jewel = Point.Polar(180 - 180 * (place + 0.5) / SignArt.Signs.Count, arch.HalfWidth, -0.9) + (0, arch.Upright);
            s.Glossy().Glowing(0.6).Detailed(1.5).Ball(jewel, 0.46, ((Paint)Palette.Of(sign)).ToLighter(0.4));
        }

        foreach (var side in s.BothSides())
        {
            SculptTower(side.At((TowerOffset, 0)));
            Gilding(side).Star(TowerStar, 0.9, Paints.Gilt.Reversed);
        }
    }

    private static void SculptTower(Sculptor s)
    {
        // Pairs of radius and height. The foot tapers to a point 9 below the floor, and the rings
        // below follow these radii, so they must move with the profile.
        s.Lathe([(0, -9), (1.2, -6), (2.2, -1), (2.1, 0.6), (1.6, 2), (1.5, 8), (1.5, 13), (1.95, TowerHeight)], Marble);
        Gilding(s).Ring((0, 1.6), 1.8, 0.22, Paints.Gilt);
        Gilding(s).Ring((0, 8.8), 1.55, 0.16, Paints.Gilt);
        Gilding(s).Ring((0, TowerHeight), 1.9, 0.28, Paints.Gilt);
        Gilding(s).Star((0, 6.6, -2), 0.6, Paints.Gilt.Reversed);
        s.Glowing().Egg((0, 11.2, -1.4), (0.55, 1.1, 0.25), Paints.Gilt);
    }

    private static void SculptRoofs(Sculptor s)
    {
        var pale = new Paint(0xE8C4E0, 0xFFFFFF);
        foreach (var tower in s.Glowing(0.45).BothSides().Select(side => side.At((TowerOffset, 0))))
        {
            tower.At((0, TowerHeight)).Scaled(1.85).Dome(pale);
            // Hangs down the front of the shaft, from just under the ring at 8.8.
            tower.Detailed(2).Leaf((0, 8.7, -1.6), (0, 2.6, -2), 1, pale, flat: 0.15);
        }
    }

    private static void SculptDoor(Sculptor s)
    {
        const int Curve = 12;
        const double Gap = 0.06;
        var (edge, top) = (DoorWidth - Gap, Opening.Upright);
        // Runs up the hinge side, over a quarter circle from (0, 10) to (6.04, 16.04), and down
        // the side where the doors meet: 15 corners with a Curve of 12.
        Point[] outline =
        [
            (0, 0.1),
            .. Enumerable.Range(0, Curve + 1).Select(i => Point.Polar(180 - 90.0 * i / Curve, edge) + (edge, top)),
            (edge, 0.1),
        ];
        var middle = Medallion with { Z = 0 };
        // Rows 0 and 3 shrink to the middle, while 1 and 2 follow the outline at the front and the
        // back. So the four rows make a front, a rim and a back, shaded from the middle outwards.
        s.Glossy(0.5).Glowing(0.6).Surface(outline.Length, 4, (column, row) => (
            (row is 0 or 3 ? middle : outline[column]) + (0, 0, row < 2 ? -0.25 : 0.25), Midnight.At(row is 0 or 3 ? 0 : 1)));

        var gold = Gilding(s);
        Point[] border = [.. outline.Select(corner => corner.Towards(middle, 0.06) + (0, 0, -0.25))];
        gold.Sweep(along => Point.OnCurve(border[1..^1], along), _ => 0.2, _ => Paints.Gold, 2 * Curve);
        // The straight sides are tubes of their own, as one curve through the whole border would
        // round off its corners. In order: the meeting side, the bottom, the hinge side.
        foreach (var (from, to) in new (Index, Index)[] { (^2, ^1), (^1, 0), (0, 1) })
        {
            gold.Tube([border[from], border[to]], [0.2], Paints.Gold);
        }

        // A ring lies flat, as on the towers, so it is pitched up to face the runner.
        gold.At(Medallion).Detailed(1.7).Turned(pitch: 90).Ring(Point.Origin, 2, 0.15, Paints.Gilt);
        foreach (var (x, y, radius) in new[] { (3.9, 12.6, 0.9), (3, 2.9, 1), (1.7, 11, 0.45), (4.7, 4.7, 0.4), (1.3, 4.7, 0.4) })
        {
            gold.Star((x, y, -0.35), radius, Paints.Gilt.Reversed);
        }
    }
}
