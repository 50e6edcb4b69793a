/*
 * Joins a gate's data, its visual variants and its pair. GateParent.Init supplies the Scriptable,
 * and Init here then passes its icon and colours to the variants through Dress, which does nothing
 * while there is no data. Change recolours the gate once the target sign matters and has the
 * parent swap the pair's places. Destroy closes both gates through the parent, whose
 * collisionDetect flag is the shared record that the pair has been passed.
 */
using Engine.Triggers;
using TamselGames.Framework;
using TamselGames.Framework.Settings;

namespace TamselGames.Vantor;

/// <summary>One gate of a pair. The first pair's gates choose the target sign; every later gate moves the meter.</summary>
public sealed class Gate : ItemBase, IDestroyable
{
    /// <summary>The visual variants, of which the settings choose one.</summary>
    public List<GateHandler> gates = [];

    /// <summary>The gate belongs to the level's first pair.</summary>
    public bool firstGate;

    public GateParent? gateParent;

    private Player? _player;

    public bool FirstGate => firstGate;

    public GateScriptable? Scriptable { get; set; }

    /// <summary>
    /// False as long as no player has been found, which is the case before Init.
    /// </summary>
    public bool IsCorrectGate => _player?.PlayerZodiacController.IsCorrectZodiac(ZodiacType) ?? false;

    /// <summary>The runner has been through this gate or its twin.</summary>
    public bool IsPassed => gateParent is { collisionDetect: true };

    private static TamselFrameworkSettings Settings => TamselFramework.Settings;

    public override void Init()
    {
        _player = Scenes.Find<Player>();
        // Needed before the colours are set below, because OverridingColor compares this gate with
        // the parent's first one.
        gateParent = GetComponentInParent<GateParent>();
        // Every variant is set up and dressed, not just the one that SetGateType shows, so another
        // can be shown later without dressing it again.
        gates.ForEach(variant => variant.Init(this));
        SetGateType(Settings.GateTypeIndex);
        SetGateTextStates(firstGate ? Settings.IsFirstGateTextEnabled : Settings.IsGateTextEnabled);
        SetUniformScale(Scriptable?.scaleAmount);
        SetZodiacAndItemType();
        SetGateIcons();
        ChangeGateColors(isInitial: true);
        SetGateParticleColors(isInitial: true);
        SetGateTextColors();
    }

    public override void SetZodiacAndItemType() => TakeIdentityFrom(Scriptable);

    public override void Change()
    {
        // Without the override the colours come from the gate's own data and do not depend on the
        // target, so there is nothing to repaint.
        if (Settings.IsGateColorOverridden)
        {
            ChangeGateColors(isInitial: false);
            SetGateParticleColors(isInitial: false);
        }

        gateParent?.SwitchGates();
    }

    /// <summary>Closes the whole pair behind the runner.</summary>
    public void Destroy()
    {
        // IsPassed is false when there is no parent, so the null check has to stand on its own.
        // After the first call CollisionDetect has set the flag, and a call from either gate of
        // the pair ends here.
        if (gateParent is null || IsPassed)
            return;

        // The twin's collider goes too, since the pair may stay standing or take a moment to fade,
        // and could otherwise still be touched.
        gateParent.gates.ForEach(gate => gate.GetComponentInChildren<BoxCollider>()?.Enabled = false);
        gateParent.CollisionDetect();
    }

    public void SetGateType(int gateTypeIndex) => GateHandler.ShowOnly(gates, gateTypeIndex);

    public void SetGateTexts(string? targetText) => gates.ForEach(variant => variant.SetGateText(targetText));

    public void SetGateTextStates(bool isActive) => gates.ForEach(variant => variant.SetGateTextState(isActive));

    public void SetGateIcons() =>
        Dress((variant, data) => variant.SetGateIcon(Settings.IsGateColorOverridden ? data.blackIcon : data.icon));

    public void ChangeGateColors(bool isInitial) =>
        Dress((variant, data) => variant.ChangeColor(OverridingColor(isInitial) ?? data.themeColors.skyboxTopColor));

    public void SetGateParticleColors(bool isInitial) => Dress((variant, data) =>
    {
        variant.SetGateMainParticleColor(OverridingColor(isInitial) ?? data.gateParticleColor);
        variant.SetGateDustParticleColor(OverridingColor(isInitial) ?? data.themeColors.skyboxTopColor);
    });

    public void SetGateTextColors() => Dress((variant, data) =>
        variant.SetGateTextColor(Settings.IsGateColorOverridden ? Settings.GateTextColorOverride : data.textColor));

    public void CloseObjectWhileCollision() => gates.ForEach(variant => variant.CloseObjectsWithCollision());

    private void Dress(Action<GateHandler, GateScriptable> dress)
    {
        if (Scriptable is { } data)
            gates.ForEach(variant => dress(variant, data));
    }

    // Until a sign is chosen, the first gate of each pair stands for the target.
    private Color? OverridingColor(bool isInitial)
    {
        // Null tells the callers to fall back on the colour in the gate's data.
        if (!Settings.IsGateColorOverridden)
            return null;
        if (firstGate)
            return Settings.LevelFirstGateColorOverride;

        // At set-up the position in the list decides: gates[0] takes FirstGateColorOverride and
        // gates[1] the second. Afterwards the target decides: if only the sign of gates[1] is
        // correct, gates[1] takes FirstGateColorOverride and gates[0] the other.
        var isPrimary = isInitial ? gateParent?.gates[0] == this : IsCorrectGate;
        return isPrimary ? Settings.FirstGateColorOverride : Settings.SecondGateColorOverride;
    }
}
