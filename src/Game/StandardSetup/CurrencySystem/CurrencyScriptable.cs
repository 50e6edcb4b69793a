using System.Globalization;
using Engine.Rendering;
using TamselGames.TamselFlow;

namespace TamselGames.CurrencySystem;

/// <summary>The definition of a currency, and of how its counter writes it.</summary>
public sealed class CurrencyScriptable
{
    /// <summary>Names the currency, and ends its save key.</summary>
    public required string key;

    public Sprite? icon;

    /// <summary>The piece that flies to the counter.</summary>
    public ITemplate<TamselFlowPiece>? tamselPiece;

    /// <summary>Write large amounts short, as in "12.3k".</summary>
    public bool willAbbrivate;

    /// <summary>When not abbreviating, group the digits.</summary>
    public bool willFormat;

    /// <summary>An optional composite format whose placeholder 0 receives the amount's text.</summary>
    public string? specialFormat;

    /// <summary>The counter is where the pieces fly to.</summary>
    public bool willTrackTamselFlow = true;

    /// <summary>How much of the currency one piece stands for.</summary>
    public double tamselPerPoint = 10;

    /// <summary>The most pieces that one change may fly.</summary>
    public uint maxTamselAmount = 50;

    public string Format(double amount)
    {
        var culture = CultureInfo.CurrentCulture;
        var text = willAbbrivate ? amount.AbbrivateNum() : willFormat ? amount.ToString("N0", culture) : amount.ToIntString();
        return string.IsNullOrWhiteSpace(specialFormat) ? text : string.Format(culture, specialFormat, text);
    }
}
