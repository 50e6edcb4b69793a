/*
 * Sculpts a lantern with its foot at the sculptor's origin and, separately, computes the light for
 * its globe; callers must give both the same foot and size, or the glow leaves the globe.
 */
namespace Content.Models;

/// <summary>The stone post with a glowing globe that lines tracks, stairs and landing blocks.</summary>
internal static class Lantern
{
    private const float GlobeHeight = 1.88f;

    private static readonly Paint Globe = Paints.PaleGold.To(Paints.Cream);

    public static void Sculpt(Sculptor s)
    {
        if (DetailLevels.IsFar(s))
        {
            s.Lathe([(0.65, -0.1), (0.25, 1.5)], Paints.Stone);
            // A double cone centred on GlobeHeight like the near ball, so LightOf fits both.
            s.Glowing().Lathe([(0, GlobeHeight - 0.5), (0.5, GlobeHeight), (0, GlobeHeight + 0.5)], Globe);
            return;
        }

        s.Lathe([(0.62, -0.2), (0.6, 0.5), (0.3, 0.85), (0.24, 1.35)], Paints.Stone);
        s.Glossy().Lathe([(0.24, 1.3), (0.46, 1.45), (0.24, 1.6)], Paints.Gold);
        s.Glowing().Detailed(1.3).Ball((0, GlobeHeight), 0.42, Globe);
    }

    public static Light LightOf(Vector3 foot, float size) => new(foot + Vector3.UnitY * GlobeHeight * size, 1.6f * size);
}
