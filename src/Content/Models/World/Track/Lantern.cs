namespace Content.Models;

/// <summary>The stone post with a glowing globe that lines tracks, stairs and landing blocks.</summary>
internal static class Lantern
{
    private const float GlobeHeight = 1.88f;
    private const double LeastDetailForACollar = 0.3;

    public static void Sculpt(Sculptor s)
    {
        s.Lathe([(0, -0.4), (0.62, -0.1), (0.6, 0.5), (0.3, 0.85), (0.26, 1.3), (0.42, 1.45), (0, 1.5)], Paints.Stone);
        if (s.Detail > LeastDetailForACollar)
        {
            s.Ring((0, 1.45), 0.36, 0.09, Paints.Gold);
        }

        s.Glowing().Ball((0, GlobeHeight), 0.42, Paints.PaleGold.To(Paints.Cream));
    }

    public static Light LightOf(Vector3 foot, float size) => new(foot + Vector3.UnitY * GlobeHeight * size, 1.6f * size);
}
