using Engine.Tweens;
using Engine.UI;
using Platform.Haptics;

namespace TamselGames.Vantor;

/// <summary>
/// Dresses the carousel as it moves: the cards' sizes, the sign's name, the colours and the buttons.
/// </summary>
public sealed class ZodiacChoiceScroll : Component
{
    private const float JumpSpeed = 1000;
    private const float JumpSeconds = 0.25f;

    /// <summary>How far to either side of the point between two pages the texts are hidden.</summary>
    private const float BlankReach = 40;

    /// <summary>What a centred card adds to <see cref="minScale" />.</summary>
    public float scaleMultiplier;

    public float minScale = 1;

    /// <summary>The cards, in page order.</summary>
    public List<ZodiacChoiceContent> _zodiacChoices = [];

    /// <summary>The backdrop, whose gradient takes the sign's colour at key 1.</summary>
    public required Image _gradientScr;

    public required RectTransform contentRect;
    public required Label nameText, dateText;
    public required SceneObject selectButtonGo, selectedButtonGo, backButtonGo;

    /// <summary>How near the centre a card must come for its tick.</summary>
    public float hapticOffset = 80;

    private ZodiacType lastEstimatedZodiac;
    private ZodiacType lastSelectedZodiac;
    private bool isScrollMove;
    private float onePageStep;
    private float maxPageOffset;

    public Carousel horizontalScrollSnap => field ??= RequireComponent<Carousel>();

    /// <summary>The sign on the current page.</summary>
    public ZodiacType CurrentZodiac => _zodiacChoices[horizontalScrollSnap.CurrentPage].GetZodiacType();

    public void OnSelectionStart() => isScrollMove = true;

    public void OnPageChanged()
    {
        var isSaved = CurrentZodiac == lastSelectedZodiac;
        selectButtonGo.SetActive(!isSaved);
        selectedButtonGo.SetActive(isSaved);
    }

    public void OnSelectionEnd()
    {
        isScrollMove = false;
        OnPageChanged();

        // A quick drag over several pages, or past an end, skips the frames that would have finished each card's change.
        RestOn(horizontalScrollSnap.CurrentPage);
    }

    protected override void OnStart()
    {
        horizontalScrollSnap.SelectionStarted += OnSelectionStart;
        horizontalScrollSnap.PageChanged += OnPageChanged;
        horizontalScrollSnap.SelectionEnded += OnSelectionEnd;

        lastSelectedZodiac = ZodiacUIProperties.SavedSign;
        var page = Math.Max(_zodiacChoices.FindIndex(card => card.GetZodiacType() == lastSelectedZodiac), 0);
        InitScrollData(page);
        InitScrollPosition(page);
    }

    protected override void OnUpdate()
    {
        var offset = -contentRect.OffsetMin.X;
        if (!isScrollMove || offset <= 0 || offset >= maxPageOffset)
            return;

        var left = Math.Min((int)(offset / onePageStep), _zodiacChoices.Count - 2);
        var beyond = offset - left * onePageStep;
        var share = beyond / onePageStep;
        if (beyond < hapticOffset || beyond >= onePageStep - hapticOffset)
            CheckHaptic((int)MathF.Round(offset / onePageStep));

        // A slow frame in a glide over several pages can carry the row past a card, which would stay large beside the next.
        for (var index = 0; index < _zodiacChoices.Count; index++)
            SetContentScale(index, index == left ? 1 - share : index == left + 1 ? share : 0);
        CalculateDescriptionScroll(beyond, left);
        CalculateColorChanges(share, left);
    }

    private void InitScrollData(int page)
    {
        lastEstimatedZodiac = _zodiacChoices[page].GetZodiacType();
        backButtonGo.SetActive(lastSelectedZodiac != ZodiacType.Default);
        RestOn(page);
        onePageStep = horizontalScrollSnap.Page(0).Size.X * horizontalScrollSnap.PageStep;
        maxPageOffset = onePageStep * (horizontalScrollSnap.PageCount - 1);
    }

    private void InitScrollPosition(int page)
    {
        var speed = horizontalScrollSnap.TransitionSpeed;
        horizontalScrollSnap.TransitionSpeed = JumpSpeed;
        horizontalScrollSnap.GoToPage(page);
        Tween.After(JumpSeconds, () => horizontalScrollSnap.TransitionSpeed = speed).For(this);
    }

    private void RestOn(int page)
    {
        for (var index = 0; index < _zodiacChoices.Count; index++)
            SetContentScale(index, index == page ? 1 : 0);
        SetColors(page, _zodiacChoices[page].GetColor());
        SetTexts(page, 1);
    }

    private void SetContentScale(int index, float amount) =>
        _zodiacChoices[index].GetTransform().LocalScale = new(minScale + scaleMultiplier * amount);

    private void CheckHaptic(int index)
    {
        var sign = _zodiacChoices[index].GetZodiacType();
        if (sign == lastEstimatedZodiac)
            return;
        lastEstimatedZodiac = sign;
        Haptic.Play(HapticPreset.SoftImpact);
    }

    private void CalculateDescriptionScroll(float beyond, int left)
    {
        var half = onePageStep / 2;
        if (beyond < half - BlankReach)
            SetTexts(left, 1 - beyond / half);
        else if (beyond >= half + BlankReach)
            SetTexts(left + 1, beyond / half - 1);
        else
            SetTexts(left, 0);
    }

    private void SetTexts(int index, float opacity)
    {
        nameText.Alpha = dateText.Alpha = opacity;
        (nameText.Text, dateText.Text) = (_zodiacChoices[index].GetName(), _zodiacChoices[index].GetDate());
    }

    private void CalculateColorChanges(float share, int left) =>
        SetColors(left, Color.Lerp(_zodiacChoices[left].GetColor(), _zodiacChoices[left + 1].GetColor(), share));

    private void SetColors(int left, Color color)
    {
        SetShadowColors(left, color);
        _gradientScr.Gradient = GetGradient(color);
    }

    // The card before the left one is in view too, so it follows as well.
    private void SetShadowColors(int left, Color color)
    {
        for (var index = Math.Max(left - 1, 0); index <= left + 2 && index < _zodiacChoices.Count; index++)
            _zodiacChoices[index].SetShadowColor(color);
    }

    private Gradient? GetGradient(Color color) => _gradientScr.Gradient?.WithColor(1, color);
}
