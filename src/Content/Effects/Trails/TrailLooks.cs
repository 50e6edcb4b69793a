/*
 * Builds the trail catalogue once and looks entries up by saved id. Each builder fills a TrailLook
 * whose Ribbons and Layers make the trail in a run, whose Stripes and Charms make up its picture,
 * and whose Emblem heads its key. The same colour array feeds both the ribbon and the stripes, so
 * a change to it shows in both. Charms[0] also drives the key pickup and the flourish, which makes
 * the order of Charms count.
 */
using Engine.Rendering;
using static Content.Art.Palette;
using static Content.Effects.Styles;
using static Content.Effects.Lights;

namespace Content.Effects;

/// <summary>The six trails. Each has its own outline as well as its own colours.</summary>
public static class TrailLooks
{
    /// <summary>
    /// These arrays have to stay above All. Static initialisers run in textual order, and the
    /// builders that All calls read them, so an array declared below it would still be null.
    /// </summary>
    private static readonly Color[] Spectrum = Hex(0xFF4D6A, 0xFF9A3D, 0xFFE24A, 0x5BE37A, 0x3DB8FF, 0xB57BFF);
    private static readonly Color[] Embers = Hex(0xFF3B30, 0xFF8A1F, 0xFFE24A, 0xFFF8D8, 0xFFE24A, 0xFF8A1F, 0xFF3B30);
    private static readonly Color[] Lawn = Hex(0x2FB457, 0x6AD85A, 0xB5F06A, 0x6AD85A, 0x2FB457);
    private static readonly Color[] Surf = Hex(0xFFFFFF, 0x6CF4F0, 0x18C4E8, 0x1060D8, 0x18C4E8, 0x6CF4F0, 0xFFFFFF);
    private static readonly Color[] Satin = Hex(0xFF2E7E, 0xFF7AB0, 0xFFE3EF, 0xFF7AB0, 0xFF2E7E);
    /// <summary>
    /// The dark blue is repeated to give the middle two of the eight stripes.
    /// </summary>
    private static readonly Color[] Space = Hex(0xFFE68A, 0xC04FE8, 0x34148C, 0x0C0838, 0x0C0838, 0x1A2C9C, 0x35CCFF, 0xFFE68A);

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<TrailLook> All { get; } = [Rainbow(), Dragonfire(), Sweetheart(), Galaxy(), Meadow(), Tide()];

    /// <summary>
    /// Matches exactly, case included, and gives null for an unknown id, so renaming an id orphans
    /// the saves that hold it.
    /// </summary>
    public static TrailLook? Find(string id) => All.FirstOrDefault(look => look.Id == id);

    /// <summary>
    /// The gold star appears in the picture only, since the layers shed clouds and sparkles.
    /// </summary>
    private static TrailLook Rainbow() => new("rainbow", "Rainbow Ribbon")
    {
        Accent = Rgb(0xFFE24A),
        Stripes = Spectrum,
        Charms = [Motifs.Cloud, Motifs.GoldStar],
        Emblem = key => TrailEmblems.Rainbow(key, Spectrum),
        Ribbons = [new(Band(Crisp(Spectrum)), 0.9f, 1.9f, 2.2f, 2.3f, 2.3f) { Swing = 0.35f }],
        Layers =
        [
            new(Shed(Motifs.Cloud.Sprite, 12, White) with { Size = (0.6f, 0.9f) }),
            new(Shed(Sparkle, 16, White) with { Roll = 0 }),
        ],
    };

    /// <summary>
    /// Negative gravity lifts the flames and streaks, and the ribbon's last width of 0 brings its
    /// tail to a point.
    /// </summary>
    private static TrailLook Dragonfire() => new("dragonfire", "Dragonfire")
    {
        Accent = Rgb(0xFF7A33),
        Stripes = Embers,
        Charms = [Motifs.Flame],
        Emblem = TrailEmblems.Flame,
        Ribbons = [new(Band(Embers), 1, 2, 1.7f, 1, 0) { Wavelength = 4, Swing = 0.15f }],
        Layers =
        [
            new(Shed(Motifs.Flame.Sprite, 42, White) with
            {
                Speed = (1, 4),
                Gravity = -4,
                Lifetime = (0.35f, 0.6f),
                Size = (0.8f, 1.5f),
                Roll = (-12, 12),
            }, Height: 0.2f),
            new(Shed(Streak, 26, Sunlight, Honey) with { Speed = (4, 8), Gravity = -8, Size = (0.2f, 0.3f), Stretch = 0.06f }),
        ],
    };

    /// <summary>
    /// Two narrow ribbons with opposite swing mirror each other and cross wherever the swing passes
    /// through zero.
    /// </summary>
    private static TrailLook Sweetheart() => new("sweetheart", "Sweetheart")
    {
        Accent = Rgb(0xFF5C9E),
        Stripes = Satin,
        Charms = [Motifs.Heart],
        Emblem = TrailEmblems.Heart,
        Ribbons = [Braid(1.1f), Braid(-1.1f)],
        Layers =
        [
            new(Shed(Motifs.Heart.Sprite, 15, White) with { Gravity = -7, Size = (0.55f, 1) }),
            new(Shed(Sparkle, 12, Blush) with { Roll = 0, Size = (0.3f, 0.55f) }),
        ],
    };

    private static TrailLook Galaxy() => new("galaxy", "Pocket Galaxy")
    {
        Accent = Rgb(0x9C7BFF),
        Stripes = Space,
        Charms = [Motifs.Planet, Motifs.GoldStar, Motifs.Moon],
        Emblem = TrailEmblems.Planet,
        Ribbons = [new(Band(Space), 0.6f, 2, 2.7f, 3, 3.1f) { Swing = 0.2f }],
        Layers =
        [
            new(Shed(Sparkle, 60, White, Ice, Sunlight) with { Speed = (0, 2.5f), Size = (0.15f, 0.45f), Roll = 0 }),
            new(Shed(Motifs.Planet.Sprite, 5, White, Blush) with { Size = (1.1f, 1.5f) }, Height: 0.3f),
            new(Shed(Motifs.Moon.Sprite, 4, White) with { Size = (0.8f, 1) }, Height: 0.3f),
            new(Shed(Motifs.GoldStar.Sprite, 7, White) with { Size = (0.4f, 0.65f), Spin = (-180, 180) }),
        ],
    };

    /// <summary>
    /// White is named twice among the daisies' colours and so fills two of the palette's three
    /// places.
    /// </summary>
    private static TrailLook Meadow() => new("meadow", "Daisy Meadow")
    {
        Accent = Rgb(0x7BE05A),
        Stripes = Lawn,
        Charms = [Motifs.Daisy, Motifs.Butterfly, Motifs.Leaf],
        Emblem = TrailEmblems.Daisy,
        Ribbons = [new(Band(Lawn), 0.5f, 1.4f, 1.7f, 1.7f, 1.5f) { Swing = 0.3f }],
        Layers =
        [
            new(Shed(Motifs.Leaf.Sprite, 28, White) with { Shape = EmitterShape.Ring(0.7f), Speed = (1, 2), Roll = (0, 360) }),
            new(Shed(Motifs.Daisy.Sprite, 19, White, White, Sunlight) with
            {
                Speed = (1, 4),
                Size = (0.6f, 1.05f),
                Spin = (-120, 120),
            }, Height: 0.2f),
            new(Shed(Motifs.Butterfly.Sprite, 5, White) with { Gravity = -12, Size = (0.9f, 1.1f) }),
        ],
    };

    /// <summary>
    /// The fish leap. Launched at 8 and 68 degrees, they rise at about 7.4, which a gravity of 26
    /// uses up in 0.29 seconds, about 1.06 higher; after 0.57 seconds they are back at their
    /// starting height. A spin of -240 turns them by 137 degrees meanwhile, from a roll of 70 to
    /// -67, so they dive about as steeply as they rose. Change Speed, Gravity and Spin together.
    /// </summary>
    private static TrailLook Tide() => new("tide", "Bubble Tide")
    {
        Accent = Rgb(0x35CCFF),
        Stripes = Surf,
        Charms = [Motifs.Bubble, Motifs.Fish],
        Emblem = TrailEmblems.Bubbles,
        Ribbons = [new(Band(Surf), 0.6f, 1.7f, 1.3f, 2.1f, 1.6f, 2.3f) { Swing = 0.3f, Wavelength = 4.5f }],
        Layers =
        [
            new(Shed(Motifs.Bubble.Sprite, 15, White) with
            {
                Gravity = -2,
                Size = (0.4f, 0.9f),
                SizeOverLife = [0.2f, 0.8f, 0.95f, 1, 1.1f],
                ColorOverLife = Alphas(1, 1, 1, 1, 1, 1, 0),
            }),
            new(Shed(Motifs.Fish.Sprite, 4, White) with
            {
                Shape = EmitterShape.Ring(0.5f, elevation: 68),
                Speed = 8,
                Drag = 0,
                Gravity = 26,
                Size = 1,
                Roll = 70,
                Spin = -240,
            }),
        ],
    };

    /// <summary>
    /// Both strands share the wavelength; with different ones they would drift out of step.
    /// </summary>
    private static Ribbon Braid(float swing) => new(Band(Satin), 0.4f, 0.65f, 0.65f, 0.6f) { Swing = swing, Wavelength = 5 };

    /// <summary>Repeats each colour, so that a band shows stripes and not a blend.</summary>
    private static Color[] Crisp(Color[] colors) => [.. colors.SelectMany(color => Enumerable.Repeat(color, 4))];

    private static Color[] Hex(params uint[] colors) => Array.ConvertAll(colors, Rgb);
}
