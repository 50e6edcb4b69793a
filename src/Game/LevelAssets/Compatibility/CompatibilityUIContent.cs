using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>The tab and the page of one layer of the compatibility report.</summary>
public sealed class CompatibilityUIContent
{
    /// <summary>The tab.</summary>
    public required RectTransform compatibilityTypeTrans;

    /// <summary>The page.</summary>
    public required Transform contentParentTrans;

    public required Label content;
    public required Label percentageText;
    public required Slider percentageSlider;

    /// <summary>The percentage's colour until the slider's filling has reached it.</summary>
    public Color sliderStartColor;

    public required Image lockIcon;
    public required Transform compatibilityTypeIcon;

    /// <summary>Switched on while the layer is in front.</summary>
    public required Canvas perspectiveCanvas;

    public required Scrollbar contentScrollbar;
    public bool isUnlocked;
}
