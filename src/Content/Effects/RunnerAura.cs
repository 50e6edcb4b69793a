/*
 * Keeps two ribbons and an aura on the runner and switches between them by the meter's sign and
 * stage. OnCreate builds everything once; OnUpdate then compares the meter's state with shown and
 * calls Show only on a change, which recolours and switches emitters rather than rebuilding them.
 * WornTrails is raised and lowered by each TrailLook trail as it is enabled or disabled, and the
 * wake shows only while it is zero.
 */
using Content.Art;
using Content.Models;
using Engine.Rendering;
using TamselGames.Vantor;
using static Content.Art.Palette;
using static Content.Effects.EffectMaterials;
using static Content.Effects.Styles;
using static Content.Effects.Lights;

namespace Content.Effects;

/// <summary>The runner's ribbon, and the aura of a Super, in the colour of the sign that it wears.</summary>
public sealed class RunnerAura : Component
{
    /// <summary>Where ribbons leave the runner.</summary>
    public static readonly Vector3 Heels = new(0, 0.55f, -0.1f);

    /// <summary>Bright at its core and its edges, and sheer between them.</summary>
    public static readonly Sprite Silk = Band(Alphas(0.85f, 0.6f, 0.45f, 0.42f, 0.55f, 0.9f, 0.55f, 0.42f, 0.45f, 0.6f, 0.85f));

    private static readonly Color Scarf = Rgb(0xFF9CC0);
    private static readonly Ribbon Plain = new(Silk, 0.4f, 0.95f, 1.15f, 1, 0.7f) { Seconds = 0.55f, Material = LuminousHalo };
    private static readonly Ribbon Grand = Plain with { Widths = [0.7f, 1.7f, 2.1f, 2, 1.6f], Seconds = 0.58f };
    private static readonly Layer Sparkles =
        new(Shed(Sparkle, 15, White) with { Speed = (2, 5), Size = (0.25f, 0.6f), Roll = 0 });

    /// <summary>
    /// Show tints the entry at index 0, so the glow has to stay first. The sparkles keep their
    /// white.
    /// </summary>
    private static readonly Layer[] Aura =
    [
        new(Steady(SkyArt.Glow, 7.5f, 1.2f, Dim(0.5f)), Material.Halo, Height: 1.7f),
        new(Rising(Sparkle, 11, White) with { Shape = EmitterShape.Ring(2, elevation: 85), Speed = (2, 3.5f), Swirl = 110 }),
    ];

    /// <summary>
    /// The look last passed to Show. Null equals no look, so the first update calls Show even for a
    /// runner still on Default.
    /// </summary>
    private (ZodiacType Sign, int Stage)? shown;
    private SceneObject? wake;
    private RibbonTrail? plain;
    private RibbonTrail? grand;
    private ParticleEmitter[] glows = [];

    /// <summary>How many trails are on show. The runner's own ribbon gives way to them.</summary>
    public int WornTrails { get; set; }

    private PlayerZodiacController Meter => field ??= RequireComponent<PlayerZodiacController>();

    /// <summary>A ribbon's colours from head to tail.</summary>
    public static Color[] Fading(Color color) => [color.Pale(0.6f), color.Pale(0.15f), color.WithAlpha(0.8f), color.WithAlpha(0)];

    protected override void OnCreate()
    {
        wake = Owner.AddChild("Wake", Heels);
        (plain, grand) = (Plain.AddTo(wake), Grand.AddTo(wake));
        wake.Add(new Wake { Emitters = [Sparkles.AddTo(wake)] });
        var aura = Owner.AddChild("Super aura");
        glows = Array.ConvertAll(Aura, layer => layer.AddTo(aura));
    }

    protected override void OnUpdate()
    {
        // Hides ribbons and sparkles together, but not the aura, which hangs on its own child: a
        // Super with a worn trail still glows.
        wake?.SetActive(WornTrails == 0);
        var look = (Meter.CurrentZodiac, Meter.CurrentZodiacUpgradeStage);
        if (look == shown)
            return;

        shown = look;
        Show(Meter.CurrentZodiac == ZodiacType.Default ? Scarf : Theme.Of(Meter.CurrentZodiac).Accent, Meter.IsSuperZodiac());
    }

    private void Show(Color color, bool isSuper)
    {
        // Exactly one of the two ribbons emits after this, whatever the sign.
        plain?.Emitting = !isSuper;
        grand?.Emitting = isSuper;
        plain?.Colors = Fading(color);
        grand?.Colors = Fading(color);
        glows[0].StartColor = color;
        foreach (var glow in glows)
        {
            if (isSuper)
                glow.Play();
            else
                glow.Stop(clear: true);
        }
    }
}
