using TamselGames.SaveSystem;

namespace TamselGames.CurrencySystem;

/// <summary>Announces a change that travels to a counter as flying pieces.</summary>
/// <param name="change">What was asked for, less what was stored before.</param>
/// <param name="from">Where the pieces start, measured from the centre of the canvas.</param>
/// <param name="onComplete">Runs when they have all arrived.</param>
/// <param name="pieceCount">How many fly; 0 leaves it to the currency's definition.</param>
public delegate void CurrencyFlow(double change, Vector2 from, Action? onComplete, uint pieceCount);

/// <summary>A saved amount. It changes at once; only the counters follow over time.</summary>
public sealed class TamselCurrency(CurrencyScriptable currencyScriptable)
{
    private readonly string saveKey = SaveKeys.Currencies + currencyScriptable.key;

    /// <summary>Called with the change and whether it is to be shown at once.</summary>
    public Action<double, bool>? OnVisibleCurrencyUpdate { get; set; }

    /// <summary>Held by the counter that was shown last.</summary>
    public CurrencyFlow? OnCurrencyUpdateTamselFlow { get; set; }

    public CurrencyScriptable CurrencyScriptable => currencyScriptable;

    /// <summary>Never below 0, and always finite: so much added to so much stops at the largest amount.</summary>
    public double Currency
    {
        get => SaveService.Get(saveKey, 0d);
        set => SaveService.Set(saveKey, value > 0 ? Math.Min(value, double.MaxValue) : 0);
    }

    public double SetCurrency(double amount, bool isInstant)
    {
        var change = Store(amount);
        OnVisibleCurrencyUpdate?.Invoke(change, isInstant);
        return Currency;
    }

    /// <summary>Sets the amount and flies the change to the counter. Without a counter it completes at once.</summary>
    public double SetCurrency(double amount, Vector2 senderPos, Action? onComplete = null, uint tamselFlowOverride = 0)
    {
        var change = Store(amount);
        if (OnCurrencyUpdateTamselFlow is { } flow)
            flow(change, senderPos, onComplete, tamselFlowOverride);
        else
            onComplete?.Invoke();
        return Currency;
    }

    public double AddCurrency(double amount, bool isInstant) => SetCurrency(Currency + amount, isInstant);

    public double AddCurrency(double amount, Vector2 senderPos, Action? onComplete = null, uint tamselFlowOverride = 0) =>
        SetCurrency(Currency + amount, senderPos, onComplete, tamselFlowOverride);

    private double Store(double amount)
    {
        var change = amount - Currency;
        Currency = amount;
        return change;
    }
}
