/*
 * Places a row of count gate pairs from the selected template, after looking up the item service.
 */
namespace TamselGames.Vantor;

/// <summary>Places gate pairs.</summary>
public sealed class GateCreator : ItemCreator
{
    public void CreateGate() => GetSelectedItem();

    public override void GetSelectedItem()
    {
        SetItemService();
        SelectRow();
    }
}
