using Engine.Input;
using Engine.UI;
using TamselGames.PanelSystem;
using TamselGames.TamselFlow;

namespace TamselGames.CurrencySystem;

/// <summary>
/// The counter of one currency. While it is shown it counts changes up or down, and receives the flying pieces.
/// </summary>
public sealed class CurrencyPanelHandler : BasePanel
{
    private const float CountSeconds = 1;
    private const double DebugGift = 500;

    public required CurrencyScriptable currencyScriptable;
    public required Label currencyText;

    /// <summary>Also where the pieces fly to.</summary>
    public required Image currencyIcon;

    /// <summary>Kept as wide as the text's rectangle plus <see cref="backgroundWidthModifier"/>.</summary>
    public RectTransform? backgroundRect;

    public float backgroundWidthModifier;

    private Routine? currentRoutine;
    private double shownCurrency;
    private double animatingCurrency;
    private TamselCurrency? currency;

    private TamselFlowHandler FlowHandler => field ??= Owner.GetOrAddComponent<TamselFlowHandler>();

    public void OnCurrencyUpdateTamselFlow(double change, Vector2 from, Action? onComplete, uint tamselAmountOverride)
    {
        var target = FlowHandler.TransformToScreenPosition(currencyIcon.Transform);
        var pieces = tamselAmountOverride != 0
            ? tamselAmountOverride
            : TamselFlowHandler.PieceCount(change, currencyScriptable.tamselPerPoint, currencyScriptable.maxTamselAmount);
        FlowHandler.SpawnTamselFlowDistorted(change, pieces, from, target, onComplete);
    }

    /// <summary>A piece has arrived: every counter of the currency adds its share.</summary>
    public void OnTamselReach(double amount) => currency?.OnVisibleCurrencyUpdate?.Invoke(amount, true);

    public void OnVisibleCurrencyUpdate(double change, bool isInstant)
    {
        SettleCount();
        animatingCurrency = change;
        if (Owner.IsActiveInHierarchy && !isInstant)
            currentRoutine = StartRoutine(CurrencyUpdateRoutine());
        else
            ShowSettled();
    }

    /// <summary>Shows that amount.</summary>
    public void OnCurrencyUpdate(double amount)
    {
        currencyText.Text = currencyScriptable.Format(amount);
        if (backgroundRect is not null)
            StartRoutine(FitBackground(backgroundRect));
    }

    protected override void Initialize() => currency = Tamsel.GetService<CurrencyService>()?.GetCurrency(currencyScriptable);

    protected override void PreAppear()
    {
        if (currency is null)
            return;

        // A panel may be told to appear while it is shown, and must not then count every change twice.
        Detach();
        FlowHandler.OnTamselReach += OnTamselReach;
        FlowHandler.SetTamselPiece(currencyScriptable.tamselPiece);
        OnCurrencyUpdate(shownCurrency = currency.Currency);
        currency.OnVisibleCurrencyUpdate += OnVisibleCurrencyUpdate;
        if (currencyScriptable.willTrackTamselFlow)
            currency.OnCurrencyUpdateTamselFlow = OnCurrencyUpdateTamselFlow;

        if (currencyScriptable.icon is { } icon)
        {
            currencyIcon.Sprite = icon;
            currencyIcon.SetNativeSize();
        }
    }

    protected override void PreDisappear() => Detach();

    protected override void OnDisable() => Detach();

    protected override void OnUpdate()
    {
        if (Application.IsDebug && IsVisible && Keyboard.WentDown(Key.A))
            currency?.AddCurrency(DebugGift, Vector2.Zero);
    }

    private void Detach()
    {
        currency?.OnVisibleCurrencyUpdate -= OnVisibleCurrencyUpdate;
        currency?.OnCurrencyUpdateTamselFlow -= OnCurrencyUpdateTamselFlow;
        GetComponent<TamselFlowHandler>()?.OnTamselReach -= OnTamselReach;
        SettleCount();
    }

    /// <summary>Ends the count under way; its whole change then counts as shown.</summary>
    private void SettleCount()
    {
        currentRoutine?.Stop();
        shownCurrency += animatingCurrency;
        animatingCurrency = 0;
    }

    private void ShowSettled()
    {
        SettleCount();
        OnCurrencyUpdate(shownCurrency);
    }

    private IEnumerator<Wait> CurrencyUpdateRoutine()
    {
        for (var timer = 0f; timer < CountSeconds;)
        {
            timer += Time.Delta;
            OnCurrencyUpdate((timer / CountSeconds).Lerp(shownCurrency, shownCurrency + animatingCurrency));
            yield return Wait.Frame;
        }

        ShowSettled();
    }

    // The label has been laid out by the end of the frame.
    private IEnumerator<Wait> FitBackground(RectTransform background)
    {
        yield return Wait.EndOfFrame;
        background.SizeDelta = background.SizeDelta with { X = currencyText.RectTransform.Size.X + backgroundWidthModifier };
    }
}
