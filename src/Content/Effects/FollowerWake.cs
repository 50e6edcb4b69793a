/*
 * Gives a follower a ribbon once its direct parent has a MinionHolder. The ribbon is made once, in
 * the accent of the sign targeted at that moment, and afterwards only switched on and off.
 */
using Content.Models;
using Engine.Rendering;
using TamselGames.Vantor;

namespace Content.Effects;

/// <summary>The ribbon behind a follower while it flies with the runner.</summary>
public sealed class FollowerWake : Component
{
    private static readonly Ribbon Look = new(RunnerAura.Silk, 0.3f, 0.65f, 0.6f, 0.3f)
    {
        Material = EffectMaterials.LuminousHalo,
        Seconds = 0.36f,
        Swing = 0.15f,
        Wavelength = 6,
    };

    private RibbonTrail? ribbon;

    protected override void OnUpdate()
    {
        var isAboard = Transform.Parent?.GetComponent<MinionHolder>() is not null;
        // While no controller is found the ribbon stays null, and the next update tries again.
        if (isAboard && ribbon is null && GetComponentInParent<PlayerZodiacController>() is { } meter)
            ribbon = (Look with { Colors = RunnerAura.Fading(Theme.Of(meter.TargetZodiac).Accent) })
                .AddTo(Owner.AddChild("Wake", RunnerAura.Heels));

        ribbon?.Emitting = isAboard;
    }
}
