/*
 * Models a crab whose claws can be closed by blend shapes. Sculpt makes the resting mesh, Snap
 * derives one set of vertex offsets per claw from that mesh's positions, and Create returns the
 * renderer that shows the combined result. Knuckle and ClawOffset tie Sculpt and Snap together.
 */
using Engine.Rendering;

namespace Content.Models;

/// <summary>A little crab that cheers the runner on. Each of its two blend shapes snaps one claw shut.</summary>
public static class CrabModel
{
    private const float Knuckle = 1.45f;
    private const float ClawOffset = 1.25f;

    private static readonly Paint Shell = new(0xE83C4C, 0xFF8070);
    private static readonly Mesh Still = Sculpture.Mesh("Crab", 0.5, Sculpt);
    /// <summary>
    /// Still is declared first because static fields are set in order and this factory reads it.
    /// The left claw is shape 0, the right one shape 1.
    /// </summary>
    private static readonly Mesh Snapping =
        new("Snapping crab", () => Still.Data with { BlendShapes = [Snap("Left claw", -1), Snap("Right claw", 1)] });

    public static MeshRenderer Create(SceneElement? parent)
    {
        var crab = new SceneObject("Crab", parent);
        crab.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return crab.Add(new MeshRenderer { Mesh = Snapping });
    }

    /// <summary>Draws the two fingers above a knuckle towards each other, the more the higher.</summary>
    private static BlendShape Snap(string name, int side) => new(name, [.. Still.Data.Positions.Select(place =>
    {
        // The x limit leaves out the eyes and the other claw. A fingertip at (1.55, 2.15) moves by
        // 0.7 * 0.4 = 0.28 to 1.27, and its partner from 0.95 to 1.23, so they nearly meet at
        // 1.25.
        var isFinger = place.X * side > 0.65f && place.Y > Knuckle;
        return isFinger ? Vector3.UnitX * Math.Sign(side * ClawOffset - place.X) * (place.Y - Knuckle) * 0.4f : Vector3.Zero;
    })]);

    private static void Sculpt(Sculptor s)
    {
        s = s.Glossy(0.7);
        s.Egg((0, 0.65), (0.85, 0.5, 0.62), Shell);
        s.Tube([(-0.14, 0.66, 0.6), (0, 0.58, 0.62), (0.14, 0.66, 0.6)], [0.03], Paints.Ink);
        foreach (var side in s.BothSides())
        {
            side.Glowing(0.6).Ball((0.28, 1.2, 0.3), 0.22, Paints.White);
            side.Spot((0.28, 1.22, 0.48), (0.11, 0.13, 0.06), Paints.Ink);
            side.Tube([(0.7, 0.7, 0.1), (1.15, 0.85, 0.2), (ClawOffset, 1.3, 0.2)], [0.1], Shell);
            side.Ball((ClawOffset, 1.35, 0.2), 0.27, Shell);
            // The inner mirroring is about the knuckle, so either claw gets two facing fingers.
            foreach (var finger in side.At((ClawOffset, Knuckle, 0.2)).BothSides())
            {
                finger.Leaf((0.12, 0), (0.3, 0.7), 0.15, Shell, bend: (0.08, 0), flat: 0.8);
            }

            foreach (var z in new[] { -0.3, 0, 0.3 })
            {
                side.Tube([(0.6, 0.5, z), (1, 0.45, z * 1.3), (1.1, 0, z * 1.5)], [0.08, 0.04], Shell.Darker(0.2));
            }
        }
    }
}
