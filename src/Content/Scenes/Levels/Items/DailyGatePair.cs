/*
 * Builds the pair of gates that a daily level offers. Create puts both under one object and
 * returns the positioner that places it on the track. AddGate takes objects, colliders and
 * variants from GatePair, so the offsets and widths match those of ordinary gates.
 */
using Content.Art;
using Content.Models;
using Engine.Splines;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>Two daily gates side by side, one rose and one blue. Neither is the wrong one.</summary>
internal static class DailyGatePair
{
    public static SplinePositioner Create()
    {
        var pair = new SceneObject("Daily gates");
        pair.Add(new DailyHoroscopeGateParent
        {
            gates = [AddGate(pair, Side.Left, Palette.Rgb(0xFF8FB8)), AddGate(pair, Side.Right, GateArt.DailyColor)],
            transparentMaterial = PropMaterials.Fading,
        });
        return pair.Add<SplinePositioner>();
    }

    private static DailyHoroscopeGate AddGate(SceneObject pair, Side side, Color color)
    {
        var owner = GatePair.AddSide(pair, side);
        // The sign is fixed here, while the variants of an ordinary gate ask their gate for it.
        var variants = GatePair.AddVariants(owner, () => ZodiacType.Daily);
        variants.ForEach(variant => variant.SetGateDustParticleColor(color));
        return owner.Add(new DailyHoroscopeGate
        {
            scriptable = new(gateMeshColor: color, gateParticleColor: color, textColor: Palette.White, gateDustColor: color),
            gates = variants,
            icon = variants[0].icon,
        });
    }
}
