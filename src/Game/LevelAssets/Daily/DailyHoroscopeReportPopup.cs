/*
 * Fills the daily card from one run's values and starts its unlocking when the star goal was met.
 * Init has to run before the card appears, because it stores the outcome in isStarsCollected, sets
 * the locks to match and writes the texts and the sign's look. PreAppear then reads that flag to
 * decide whether the opening plays.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.UI;
using TamselGames.PopupSystem;
using TamselGames.SceneSystem;

namespace TamselGames.Vantor;

/// <summary>The card at the end of a daily run. It stays locked unless enough stars were collected.</summary>
public sealed class DailyHoroscopeReportPopup : BasePopup
{
    private const int LuckyNumbers = 100;

    public required ZodiacUIProperties zodiacUIPropertiesScriptable;
    public required Label contentText, zodiacTypeText, collectedStarText, luckyNumberText;

    /// <summary>Shows the extra line.</summary>
    public required Label luckyColorText;

    public required Image zodiacCharacterImage;

    /// <summary>The face of the curved title, then its shadows.</summary>
    public List<Graphic> curvedTextGraphics = [];

    public required DailyHoroscopeReportManager _dailyHoroscopeReportManager;

    private bool isStarsCollected;

    public void Init(DailyHoroscopeSetValues values)
    {
        // Reaching the goal exactly is enough: 5 of 5 opens the card, 4 of 5 leaves it locked.
        isStarsCollected = values.numberOfStarsCollectedCalculate >= values.maxStarCount;
        _dailyHoroscopeReportManager.InitLocks(isStarsCollected);
        SyncContentTexts(values);
        SyncZodiacProperties();
    }

    public void CloseButton()
    {
        // A second press while the card is closing would otherwise request the game scene again.
        if (IsDisappearing)
            return;
        Disappear();
        Tamsel.Require<SceneService>().LoadGameScene(showAds: false);
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        if (isStarsCollected)
            _dailyHoroscopeReportManager.UnlockAnimation();
    }

    private void SyncContentTexts(DailyHoroscopeSetValues values)
    {
        (contentText.Text, luckyColorText.Text) = (values.dailyMessage, values.extraMessage);
        collectedStarText.Text = FormattableString.Invariant($"{values.numberOfStarsCollectedCalculate}/{values.maxStarCount}");
        // Drawn afresh on each Init and not stored here, so it is unrelated to the run's values.
        luckyNumberText.Text = Rng.Shared.Range(0, LuckyNumbers).ToString(CultureInfo.InvariantCulture);
    }

    private void SyncZodiacProperties()
    {
        // Without an entry for the saved sign, the image, title colours and sign name stay as they
        // were; the message texts are already set.
        if (GetZodiacUIProperty(ZodiacUIProperties.SavedSign) is not { } look)
        {
            Log.Error($"There is no look entry for {ZodiacUIProperties.SavedSign}.");
            return;
        }

        SetCharacterImage(look.zodiacCharacterIcon);
        SetCurvedBackgroundColor(look.dailyColor, look.dailyShadowColor);
        zodiacTypeText.Text = look.zodiacType.ToString();
    }

    private ZodiacProperty? GetZodiacUIProperty(ZodiacType sign) => zodiacUIPropertiesScriptable.Of(sign);

    private void SetCharacterImage(Sprite? sprite)
    {
        var box = zodiacCharacterImage.RectTransform;
        zodiacCharacterImage.Sprite = sprite;
        zodiacCharacterImage.SetNativeSize();
        // Raises the image by half its preferred height, so a height of 300 gives Y = 150, and
        // keeps X. The sprite is assigned first because the height depends on it.
        box.AnchoredPosition = box.AnchoredPosition with { Y = zodiacCharacterImage.PreferredSize.Y / 2 };
    }

    private void SetCurvedBackgroundColor(Color centerColor, Color shadowColor)
    {
        foreach (var (index, graphic) in curvedTextGraphics.Index())
            graphic.Color = index == 0 ? centerColor : shadowColor;
    }

    /// <summary>What a run hands to its card.</summary>
    public sealed record DailyHoroscopeSetValues(
        string dailyMessage, string extraMessage, float progressBarValue, int numberOfStarsCollectedCalculate, int maxStarCount);
}
