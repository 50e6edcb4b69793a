/*
 * The parent pair fills this gate through SetDailyHoroscopeGateValues, which stores the message
 * and its category and dresses the visual variants. When the gate is run through, Destroy closes
 * both sides by way of the parent and passes the stored message to the data manager. The parent's
 * collisionDetect flag is shared by the two gates, so a pair hands in one message at most.
 */
using Engine.Rendering;
using Engine.Triggers;
using TamselGames.Framework;

namespace TamselGames.Vantor;

/// <summary>One gate of a daily pair. Running through it adds its message to the day's horoscope.</summary>
public sealed class DailyHoroscopeGate : ItemBase, IDestroyable
{
    public bool firstGate;
    public required DailyHoroscopeGateScriptable scriptable;

    /// <summary>The visual variants, of which the settings choose one.</summary>
    public List<GateHandler> gates = [];

    public SpriteRenderer? icon;

    private DailyHoroscopeGateParent? gateParent;
    private Player? _player;

    public string GateDailyHoroscopeMessage { get; set; } = "";

    public string GateDailyHoroscopeMessageCategory { get; set; } = "";

    public bool FirstGate => firstGate;

    public SpriteRenderer? Icon => icon;

    /// <summary>
    /// False until Init has found a player.
    /// </summary>
    public bool IsCorrectGate => _player?.PlayerZodiacController.IsCorrectZodiac(ZodiacType) ?? false;

    public override void Init() =>
        (_player, gateParent) = (Scenes.Find<Player>(), GetComponentInParent<DailyHoroscopeGateParent>());

    /// <summary>A daily gate has no sign.</summary>
    public override void SetZodiacAndItemType() { }

    public void SetDailyHoroscopeGateValues(DailyHoroscopeGateParent parent, DailyHoroscopeGateItem item)
    {
        gateParent = parent;
        // An item without an icon leaves the sprite already on the gate.
        if (item.gateIcon is not null)
            icon?.Sprite = item.gateIcon;
        GateDailyHoroscopeMessage = item.selectedDailyHoroscopeMessage;
        GateDailyHoroscopeMessageCategory = item.dailyHoroscopeCategory?.categoryName ?? "";

        // One variant is shown, but the loop below gives the texts and colours to all of them.
        GateHandler.ShowOnly(gates, TamselFramework.Settings.GateTypeIndex);
        foreach (var variant in gates)
        {
            variant.SetGateText(item.gateText);
            variant.SetGateTextState(true);
            variant.SetGateTextColor(scriptable.textColor);
            variant.SetGateMainParticleColor(scriptable.gateParticleColor);
            variant.ChangeColor(scriptable.gateMeshColor);
        }
    }

    /// <summary>Closes the whole pair behind the runner, and hands this side's message in.</summary>
    public void Destroy()
    {
        // Stops when there is no parent or the pair has already been passed, so touching the
        // second gate adds nothing.
        if (gateParent is not { collisionDetect: false })
            return;
        // Both sides lose their colliders, so the runner cannot trigger the other gate while the
        // pair fades.
        gateParent.gates.ForEach(gate => gate.GetComponentInChildren<BoxCollider>()?.Enabled = false);
        // Sets the flag checked above and starts the fade, at whose end the pair is destroyed.
        gateParent.CollisionDetect();
        gateParent.dailyHoroscopeDataManager?.AddDailyHoroscopeMessage(
            GateDailyHoroscopeMessage, GateDailyHoroscopeMessageCategory);
    }
}
