using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>Hides part of the report's text, or all of it, until the full result is unlocked.</summary>
public sealed class CompatibilityReportBlurArea : Component
{
    public const int PartBlur = 1;
    public const int FullBlur = 2;

    /// <summary>The first of each is for <see cref="PartBlur" />, the last for <see cref="FullBlur" />.</summary>
    public List<Image> blurImages = [], lockImages = [];

    public List<Image> unlockImages = [];
    public Color fullBlurImageColor = Color.White;

    public void SetDefault()
    {
        if (blurImages.Count == 0)
            return;
        foreach (var image in blurImages.Concat(lockImages).Concat(unlockImages))
            image.Owner.SetActive(false);
    }

    public void SetBlurImage(int contentIndex)
    {
        SetDefault();
        if (contentIndex == PartBlur)
        {
            Show(lockImages.FirstOrDefault());
            Show(blurImages.FirstOrDefault());
        }
        else if (contentIndex == FullBlur)
        {
            Show(lockImages.LastOrDefault());
            Show(blurImages.LastOrDefault());
            blurImages.LastOrDefault()?.Color = fullBlurImageColor;
        }
    }

    public void UnlockIcons() => unlockImages.ForEach(Show);

    private static void Show(Image? image) => image?.Owner.SetActive(true);
}
