using Engine.Rendering;

namespace Content.Models;

/// <summary>The looks that a gate can have, in the order in which the settings number them.</summary>
public enum GateVariant
{
    Arch,
    Banner,
}

/// <summary>The meshes of a gate variant, and the heights of its parts.</summary>
/// <param name="Frame">Pale, to be tinted.</param>
/// <param name="Trim">Gold, and the dark edge that sets the gate off from a sky of its own colour.</param>
/// <param name="Word">
/// Above the symbol, and both above the head of the tallest runner as it comes up to the gate, so that neither is hidden.
/// </param>
internal sealed record GateShapes(
    DetailLevels Frame, DetailLevels Trim, Mesh Pane, Material Glass, float Word, float Symbol, float SymbolSize, float Crest)
{
    private const double Detail = 0.55;
    private const double HalfWidth = 2.6;

    /// <summary>The height of the banner's board, which carries the word.</summary>
    private const float BannerTop = 8.25f;

    private static readonly Paint Frosting = new(0xE4DCF0, 0xFFFFFF);

    private static readonly GateShapes Arch =
        Design(new(HalfWidth, 5.3), ArchFrame, ArchTrim, word: 8.2f, symbol: 6.1f, symbolSize: 2.9f, crest: 9.6f);

    private static readonly GateShapes Banner =
        Design(
            new(HalfWidth, BannerTop - 0.5, IsRound: false), BannerFrame, BannerTrim, word: BannerTop, symbol: 6.1f, symbolSize: 2.9f, crest: BannerTop + 2);

    public const float PlateHalfWidth = 2.78f;

    /// <summary>The dark board behind the word.</summary>
    public static Mesh Plate { get; } = Sculpture.Mesh("Gate plate", 0.85, s =>
    {
        s.Scaled(1, 1, 0.2).Glowing(0.8).Box((0, 0, 0.4), (PlateHalfWidth, 0.92, 0.6), 0.6, Paints.Cream);
        s.Scaled(1, 1, 0.2).Matte().Glowing().Box((0, 0, -0.4), (2.68, 0.82, 0.52), 0.52, new Paint(0x1E1048, 0x38207C));
    }, isShaded: false);

    public static GateShapes Of(GateVariant variant) => variant == GateVariant.Banner ? Banner : Arch;

    private static GateShapes Design(
        Doorway opening,
        Action<Sculptor, Doorway> frame,
        Action<Sculptor, Doorway> trim,
        float word,
        float symbol,
        float symbolSize,
        float crest)
    {
        var glass = PropMaterials.GateGlass.Copy();
        glass.SetVector(PropMaterials.GlassLayout, new Vector4((float)HalfWidth * 2, (float)opening.Height, symbol, 0));
        return new GateShapes(
            DetailLevels.Of("Gate frame", Detail, s => frame(s.Glossy().Glowing(0.6), opening)),
            DetailLevels.Of("Gate trim", Detail, s => trim(s.Glossy().Glowing(0.3), opening)),
            opening.Pane(), glass, word, symbol, symbolSize, crest);
    }

    private static void ArchFrame(Sculptor s, Doorway opening) => opening.Mould(s, 0.25, Frosting);

    private static void ArchTrim(Sculptor s, Doorway opening)
    {
        (opening with { HalfWidth = HalfWidth + 0.22 }).Mould(Dark(s.At((0, 0, 0.2))), 0.17, Paints.Ink);
        if (!DetailLevels.IsFar(s))
        {
            (opening with { HalfWidth = HalfWidth - 0.26 }).Mould(s.Glowing(), 0.06, Paints.Cream);
            Feet(s);
        }
    }

    private static void BannerFrame(Sculptor s, Doorway opening)
    {
        foreach (var side in s.BothSides())
        {
            side.At((HalfWidth, 0)).Lathe([(0.3, 0), (0.24, 3), (0.3, opening.Height)], Frosting);
        }

        s.Box((0, BannerTop, 0.3), (2.92, 1.1, 0.3), 0.3, Frosting);
    }

    private static void BannerTrim(Sculptor s, Doorway opening)
    {
        Dark(s).Box((0, BannerTop, 0.6), (3, 1.24, 0.2), 0.2, Paints.Ink);
        foreach (var side in s.BothSides())
        {
            Dark(side).Tube([(HalfWidth + 0.22, 0, 0.25), (HalfWidth + 0.22, opening.Height, 0.25)], [0.17], Paints.Ink);
            side.Star((HalfWidth - 0.35, BannerTop + 1.4, 0.3), 0.45, Paints.Gilt);
        }

        Feet(s);
    }

    private static Sculptor Dark(Sculptor s) => s.Matte().Glowing();

    private static void Feet(Sculptor s)
    {
        foreach (var side in s.BothSides())
        {
            side.At((HalfWidth, 0)).Lathe([(0.42, 0), (0.4, 0.35), (0.2, 0.7)], Paints.Gilt);
        }
    }
}
