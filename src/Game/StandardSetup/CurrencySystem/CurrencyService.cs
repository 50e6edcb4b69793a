/*
 * Builds one TamselCurrency for each definition in Settings during initialisation and finds them
 * by key, position or definition. Each lookup gives null when nothing matches.
 */
namespace TamselGames.CurrencySystem;

/// <summary>Holds one currency for each definition in the settings.</summary>
public sealed class CurrencyService : StandardService<CurrencyService>
{
    /// <summary>The key of the gems.</summary>
    public const string GemKey = "Diamond";

    private List<TamselCurrency> currencies = [];

    public override void Initialize() =>
        currencies = [.. Settings.CurrencyScriptables.Select(definition => new TamselCurrency(definition))];

    /// <summary>
    /// If two definitions share a key, the earlier one in the settings is returned.
    /// </summary>
    public TamselCurrency? GetCurrency(string key) => currencies.Find(currency => currency.CurrencyScriptable.key == key);

    /// <summary>
    /// Positions follow Settings.CurrencyScriptables; a negative index also gives null.
    /// </summary>
    public TamselCurrency? GetCurrency(int index) => currencies.ElementAtOrDefault(index);

    public TamselCurrency? GetCurrency(CurrencyScriptable scriptable) =>
        currencies.Find(currency => currency.CurrencyScriptable == scriptable);
}
