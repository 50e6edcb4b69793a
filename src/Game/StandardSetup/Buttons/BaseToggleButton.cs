using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using TamselGames.SoundSystem;

namespace TamselGames.Buttons;

/// <summary>A button that is on or off, and shows it by any of a colour, an icon, a text and a pair of objects.</summary>
public abstract class BaseToggleButton : BaseButton
{
    public Image? buttonIcon;
    public Label? buttonText;

    public bool useColor;
    public Color enabledColor = Color.White;
    public Color disabledColor = Color.White.WithAlpha(0.2f);

    public bool useIcon;
    public Sprite? enabledIcon;
    public Sprite? disabledIcon;

    public bool useText;
    public string enabledText = "ON";
    public string disabledText = "OFF";

    public bool useMarkerObjects;
    public SceneObject? enabledMarker;
    public SceneObject? disabledMarker;

    /// <summary>An author's note that the toggle has listeners. The events are raised either way.</summary>
    public bool useEvent;

    public Action? OnToggleOnEvent { get; set; }
    public Action? OnToggleOffEvent { get; set; }

    public virtual bool ToggleState { get; set; }

    /// <summary>The chosen look needs an icon that is missing.</summary>
    public bool IsButtonIconRequired => (useIcon || useColor) && buttonIcon is null;

    /// <summary>The chosen look needs a label that is missing.</summary>
    public bool IsButtonTextRequired => useText && buttonText is null;

    /// <summary>Sets the state and shows it, without raising an event.</summary>
    public virtual void Initialize(bool toggleState)
    {
        ToggleState = toggleState;
        buttonIcon?.Owner.SetActive(useIcon || useColor);
        buttonText?.Owner.SetActive(useText);
        enabledMarker?.SetActive(useMarkerObjects);
        disabledMarker?.SetActive(useMarkerObjects);
        UpdateButton();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        OnToggle();
    }

    public virtual void OnToggle()
    {
        ToggleState = !ToggleState;
        AnnounceState();
    }

    public virtual void UpdateButton()
    {
        UpdateColor();
        UpdateIcon();
        UpdateText();
        UpdateMarkers();
    }

    protected void AnnounceState()
    {
        (ToggleState ? OnToggleOnEvent : OnToggleOffEvent)?.Invoke();
        UpdateButton();
    }

    protected virtual void UpdateColor()
    {
        if (useColor)
            buttonIcon?.Color = ToggleState ? enabledColor : disabledColor;
    }

    protected virtual void UpdateIcon()
    {
        if (useIcon && enabledIcon is not null && disabledIcon is not null)
            buttonIcon?.Sprite = ToggleState ? enabledIcon : disabledIcon;
    }

    protected virtual void UpdateText()
    {
        if (useText)
            buttonText?.Text = ToggleState ? enabledText : disabledText;
    }

    protected virtual void UpdateMarkers()
    {
        if (!useMarkerObjects || enabledMarker is null || disabledMarker is null)
            return;

        enabledMarker.SetActive(ToggleState);
        disabledMarker.SetActive(!ToggleState);
    }

    protected override void PlaySound() => Play(
        !IsInteractable ? SoundType.Common.ButtonInactive
        : ToggleState ? SoundType.Common.ButtonEnabled
        : SoundType.Common.ButtonDisabled);
}
