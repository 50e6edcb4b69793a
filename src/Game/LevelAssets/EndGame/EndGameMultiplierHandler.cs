using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>A landing block and its base value.</summary>
public record struct MultiplierDefinition(EndGameMultiplier Multiplier, int MultiplierValue);

/// <summary>For authoring: gives the row of landing blocks below it their values and texts.</summary>
public sealed class EndGameMultiplierHandler : Component
{
    public required TextStyle material;
    public List<MultiplierDefinition> multiPlayerDefinations = [];

    /// <summary>Scales every block's value.</summary>
    public int generalMultiplier = 1;

    /// <summary>Lists the blocks, each with a base value of 0.</summary>
    public void SetMultipliersDefinitionList() =>
        multiPlayerDefinations =
            GetComponentsInChildren<EndGameMultiplier>().ConvertAll(block => new MultiplierDefinition(block, 0));

    public void SetMultipliersValue()
    {
        foreach (var (block, baseValue) in multiPlayerDefinations)
        {
            block.SetValue(baseValue * generalMultiplier);
            block.SetText(block.MultiplyValue);
            block.SetMaterial(material);
        }
    }
}
