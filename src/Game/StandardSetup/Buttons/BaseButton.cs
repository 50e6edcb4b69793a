using Engine.Input;
using Engine.UI;
using Platform.Haptics;
using TamselGames.SoundSystem;

namespace TamselGames.Buttons;

/// <summary>
/// Gives the engine button on its object sounds, a haptic pulse and a log line. An inactive one answers differently.
/// </summary>
public abstract class BaseButton : Component, IPointerListener
{
    public string description = "";
    public bool playClickSound = true;
    public bool playDownSound = true;
    public bool playUpSound = true;
    public bool triggerHaptic = true;
    public bool logEvent = true;

    /// <summary>Raised by a tap while the button is interactable.</summary>
    public Action? OnPointerClickEvent { get; set; }

    /// <summary>Raised whether or not the button is interactable.</summary>
    public Action? OnPointerDownEvent { get; set; }

    /// <inheritdoc cref="OnPointerDownEvent"/>
    public Action? OnPointerUpEvent { get; set; }

    public string Description => description.Length > 0 ? description : GetType().Name;

    public bool IsInteractable { get => Button.Interactable; set => Button.Interactable = value; }

    public Button Button => field ??= RequireComponent<Button>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (playClickSound)
            PlaySound();
        if (triggerHaptic)
            TriggerHaptic();
        if (!IsInteractable)
            return;

        if (logEvent)
            LogEvent();
        OnPointerClickEvent?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (playDownSound)
            Play(SoundType.Common.ButtonDown);
        OnPointerDownEvent?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (playUpSound)
            Play(SoundType.Common.ButtonUp);
        OnPointerUpEvent?.Invoke();
    }

    public virtual void SetActive(bool isActive) => Owner.SetActive(isActive);

    public virtual void SetInteractable(bool isInteractable) => IsInteractable = isInteractable;

    /// <summary>Buttons are silent in a scene without a sound service.</summary>
    internal static void Play(string sound) => Tamsel.FindRegistered<SoundService>()?.Play(sound);

    protected virtual void PlaySound() => Play(IsInteractable ? SoundType.Common.ButtonTap : SoundType.Common.ButtonInactive);

    protected virtual void TriggerHaptic() => Haptic.Play(IsInteractable ? HapticPreset.Selection : HapticPreset.Warning);

    protected virtual void LogEvent() => Log.Info($"Button clicked: {Description}");
}
