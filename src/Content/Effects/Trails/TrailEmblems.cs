/*
 * Sculpts the six shapes that sit on top of the trail keys. TrailLooks hands each method to a
 * TrailLook as its Emblem, and TrailKeys.Sculpt calls it with a sculptor already moved to the
 * head's centre, so coordinates here are relative to that point and should keep the shape about
 * 1.7 across.
 */
using Content.Models;
using TamselGames.Vantor;

namespace Content.Effects;

/// <summary>The heads of the trail keys.</summary>
internal static class TrailEmblems
{
    public static void Rainbow(Sculptor s, Color[] spectrum)
    {
        // Each colour is a half circle 0.13 inside the last: six run from radius 1 to 0.35. A
        // ninth colour would make the radius negative.
        foreach (var (index, color) in spectrum.Index())
            s.At((0, -0.3)).Sweep(along => Point.Polar(180 * along, 1 - 0.13 * index), _ => 0.09, _ => color, steps: 14);

        // The clouds cover the arch's open ends at y = -0.3.
        foreach (var side in s.BothSides())
        {
            side.Egg((0.78, -0.4), (0.36, 0.25, 0.26), Paints.White);
            side.Egg((0.3, -0.5), (0.38, 0.26, 0.28), Paints.White);
        }
    }

    public static void Flame(Sculptor s) => s.At((0, 0.15)).Token(ZodiacType.Aries);

    public static void Heart(Sculptor s) => s.Heart((0, 0.1), 0.9, new Paint(0xFF8CBA, 0xFF2E7E));

    public static void Planet(Sculptor s)
    {
        s.Ball(Point.Origin, 0.66, new Paint(0x8A4FE8, 0x7CE8FF));
        s.Turned(pitch: 20, roll: 20).Scaled(1, 0.5, 1).Ring(Point.Origin, 1, 0.14, Paints.Gilt);
        s.Star((-0.75, 0.7), 0.24, Paints.PaleGold);
    }

    public static void Daisy(Sculptor s)
    {
        foreach (var petal in s.Radial(7))
            petal.Egg((0, 0.55), (0.25, 0.38, 0.12), new Paint(0xFF9CC8, 0xFFFFFF));

        s.Egg(Point.Origin, (0.32, 0.32, 0.24), Paints.Gilt);
        foreach (var side in s.BothSides())
            side.At((0.38, -1.05)).Turned(roll: -60).Egg(Point.Origin, (0.16, 0.36, 0.07), new Paint(0x2FB457, 0xB5F06A));
    }

    public static void Bubbles(Sculptor s)
    {
        var water = new Paint(0x22A0F0, 0xC8FAFF);
        s.Ball(Point.Origin, 0.66, water);
        s.Ball((0.86, 0.3), 0.26, water);
        s.Ball((0.66, 0.84), 0.19, water);
        s.Ball((0.24, 1.06), 0.13, water);
    }
}
