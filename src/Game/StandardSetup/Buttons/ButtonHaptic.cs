using Engine.Input;
using Platform.Haptics;

namespace TamselGames.Buttons;

/// <summary>Only a pulse at press and release, for the engine button on its object.</summary>
public sealed class ButtonHaptic : Component, IPointerListener
{
    public HapticPreset hapticPresetType = HapticPreset.SoftImpact;

    public override bool IsOnePerObject => true;

    public void OnPointerDown(PointerEvent pointer) => Haptic.Play(hapticPresetType);

    public void OnPointerUp(PointerEvent pointer) => Haptic.Play(hapticPresetType);
}
