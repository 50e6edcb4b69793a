using Engine.Cameras;
using Engine.UI;

namespace TamselGames.PanelSystem;

/// <summary>The cover that hides a change of scenes.</summary>
public sealed class LoadingPanel : BasePanel
{
    public Image? loadingImage;
    public Image? coloredLoadingImage;

    /// <summary>
    /// Draws while the scene with the main camera is away. It needs an object of its own, which is switched on and off.
    /// </summary>
    public Camera? tempCamera;

    public Camera? TempCamera => tempCamera;

    protected override void OnEnable()
    {
        if (Tamsel.Settings is not { } settings)
            return;

        loadingImage?.Sprite = settings.LoadingSprite;
        coloredLoadingImage?.Sprite = settings.LoadingSprite;
        coloredLoadingImage?.Color = settings.LoadingColor;
    }

    protected override void PreAppear()
    {
        BringToFront();
        tempCamera?.Owner.SetActive(true);
    }

    protected override void PostDisappear()
    {
        BringToFront();
        tempCamera?.Owner.SetActive(false);
    }
}
