/*
 * Turns pointer events into common button sounds, each behind its own flag, with just the tap
 * sound on by default. All three handlers go through PlayIf, which borrows BaseButton.Play and so
 * stays silent when no sound service is registered.
 */
using Engine.Input;
using TamselGames.SoundSystem;

namespace TamselGames.Buttons;

/// <summary>Only the sounds of a button, for the engine button on its object.</summary>
public sealed class ButtonSound : Component, IPointerListener
{
    public bool playTapSound = true;
    public bool playDownSound;
    public bool playUpSound;

    public override bool IsOnePerObject => true;

    public void OnPointerClick(PointerEvent pointer) => PlayIf(playTapSound, SoundType.Common.ButtonTap);

    public void OnPointerDown(PointerEvent pointer) => PlayIf(playDownSound, SoundType.Common.ButtonDown);

    public void OnPointerUp(PointerEvent pointer) => PlayIf(playUpSound, SoundType.Common.ButtonUp);

    private static void PlayIf(bool isWanted, string sound)
    {
        if (isWanted)
            BaseButton.Play(sound);
    }
}
